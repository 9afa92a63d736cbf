using Stillhunt.Game.Animals.Common;

namespace Stillhunt.Game.Animals.Predators;

/// <summary>The record of a fox. Every hit hurts it, and it comes back tougher than it began.</summary>
public sealed class FoxContainer : WalkerRecord, IBeastContainer
{
    const int FirstHitPoints = 80;
    const int maxHitPoint = 100;

    public FoxContainer(Birth birth) : base(birth with { HitPoints = maxHitPoint }, loggedAs: "Boar") =>
        HitPoint = FirstHitPoints;

    protected override bool IsHurtBy(int energy) => true;
}
