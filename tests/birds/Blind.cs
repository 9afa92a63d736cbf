using Stillhunt.Game.Animals.Birds.Geese;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Birds;

/// <summary>The goose hide as the player finds it: a pin over it, two buttons inside, a decoy that lights.</summary>
sealed class Blind(Player player)
{
    /// <summary>A called flock shows within a few seconds.</summary>
    const double ShowingSeconds = 6;

    public GooseSpawnScript Geese => player.Run.The<GooseSpawnScript>();

    /// <summary>The pin over the hide is to be seen.</summary>
    public bool IsMarked => Hide.marker.IsShown;

    /// <summary>The sit and decoy buttons are on the screen.</summary>
    public bool IsOpen => Hide.seetDown.Owner.IsActive && Hide.decoy.Owner.IsActive;

    /// <summary>The decoy button is lit: a flock would come.</summary>
    public bool IsLit => Geese.decoyButton.Image.Picture == Geese.decoyButton.On;

    /// <summary>The geese of the flock that was called last.</summary>
    public IReadOnlyList<AnimalScript> Flock => [.. Geese.birdList.Select(goose => goose.MoveScript)];

    /// <summary>None of them is to be seen: not one in the air, nor a carcass.</summary>
    public bool HasLeft => Flock.All(goose => !goose.Owner.IsShown);

    GooseController Hide => player.Run.The<GooseController>();

    /// <summary>Goes where the pin points.</summary>
    public Blind Enter()
    {
        player.WalkTo(Hide.marker.Position.Plan, running: true);
        return this;
    }

    public Blind Sit()
    {
        player.Tap(Key.C);
        return this;
    }

    /// <summary>Lowers the gun, blows the decoy as soon as it is lit, and gives the flock once it shows.</summary>
    public IReadOnlyList<AnimalScript> Call(double withinSeconds = 30)
    {
        player.Lower().Run.Until(() => IsLit, withinSeconds);
        player.Tap(Key.E).Run.Until(() => Flock.Any(goose => goose.Owner.IsShown), ShowingSeconds);
        return Flock;
    }
}
