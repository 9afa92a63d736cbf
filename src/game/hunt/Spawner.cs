using Stillhunt.Game.Hunt.Weapons;

namespace Stillhunt.Game.Hunt;

/// <summary>
/// Keeps the game or the targets of one kind. Every second <see cref="MainScript"/> sends it the clock, with the
/// message "StartFly" for birds on the wing and "StartMove" for the rest; a derived class handles the one it gets.
/// </summary>
public abstract class Spawner : GameComponent
{
    public required WeaponScopedController weaponController { get; init; }

    /// <summary>The hunt clock as it was last given: whole seconds since 1970.</summary>
    public long time { get; protected set; }

    /// <summary>The hunt has begun.</summary>
    protected bool start { get; private set; }

    [Message]
    public virtual void StartGame(long clock) => (time, start) = (clock, true);

    /// <summary>The only way from the aim button to the weapon: with nothing to shoot at, it stays down.</summary>
    public void StandUp(bool value)
    {
        if (value)
            weaponController.Scoped();
        else
            weaponController.Unscoped();
    }
}
