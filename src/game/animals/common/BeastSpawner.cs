using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Common;

/// <summary>What has frightened an animal.</summary>
[Flags]
public enum Fright
{
    None = 0,
    HunterNear = 1,
    HitNear = 2,
    Any = HunterNear | HitNear,
}

/// <summary>Keeps four-legged game. One animal at a time takes fright: it runs, perhaps at the hunter.</summary>
/// <param name="chargesAt">The frights that may send an animal at the hunter.</param>
public abstract class BeastSpawner(string species, HerdKeys keys, Fright chargesAt = Fright.None)
    : WalkerSpawner<WalkerRecord>(species, keys)
{
    const int ChargeAboveRoll = 70;

    /// <summary>The word that stands for the species in the debug log.</summary>
    protected virtual string LoggedAs => SpeciesName;

    public override void RunAfterFear(Vector3 position) =>
        Frighten(FirstWithin(distanceNearHit, position), Fright.HitNear);

    protected override void Alert() => Frighten(FirstWithin(distanceWorked, player.Position), Fright.HunterNear);

    void Frighten(WalkerRecord? animal, Fright fright)
    {
        if (animal is null)
            return;

        if ((chargesAt & fright) != 0 && Dice.RollsAbove(ChargeAboveRoll))
        {
            Log($"{LoggedAs} attack {animal.HitPoint} is alive {animal.IsAlive}");
            animal.MoveToFinish(Charge.Ordered(animal.GetPrefab().Position, player.Position));
        }

        animal.GetMovingScript().Run();
    }
}
