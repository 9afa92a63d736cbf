using Stillhunt.Game.Hunt.Shooting;
using Stillhunt.Game.Hunt.Sticks;
using Stillhunt.Game.Hunt.Walking;

namespace Stillhunt.Lab.Hunting;

/// <summary>
/// Plays a hunt with nothing but the keys and the mouse. He reads the scene as a player reads the screen, and changes
/// nothing in it himself. Every call plays the frames that it takes.
/// </summary>
public class Player(Simulation run)
{
    const float TrueDegrees = 0.002f;
    const int MostCorrections = 40;
    const float Arrived = 1.5f;

    /// <summary>A scope is up, and open sights are steady, this long after the aim button.</summary>
    const double RaisingSeconds = 0.3;

    /// <summary>From his last look to the shot leaving the muzzle.</summary>
    const float FramesToFire = 2;

    /// <summary>A fast bird has moved on while he turned to it, so he looks again before he fires.</summary>
    const int LooksPerShot = 3;

    public Simulation Run => run;

    /// <summary>That of the hunter in the scene that is now open.</summary>
    public ShotController Gun =>
        field is { Owner.IsGone: false } ? field : field = run.Scenes.All<ShotController>().Single();

    public SceneObject Capsule => Gun.Owner;

    public SceneObject Eye => Gun.cameraMain;

    public bool IsAiming => Gun.weaponController.isScoped;

    public Player Wait(double seconds) => After(run.Wait(seconds));

    public Player Tap(Key key) => After(run.Tap(key));

    public Player Hold(double seconds, params Key[] keys)
    {
        Array.ForEach(keys, run.Input.Press);
        run.Wait(seconds);
        Array.ForEach(keys, run.Input.Release);
        return this;
    }

    public Player Aim() => IsAiming ? this : Tap(Key.MouseRight).Wait(RaisingSeconds);

    public Player Lower() => IsAiming ? Tap(Key.MouseRight) : this;

    public Player Fire() => Tap(Key.MouseLeft);

    /// <summary>Returns when the weapon is full and closed.</summary>
    public Player Reload() => After(run.Tap(Key.R).Until(() => !Gun.weaponController.flagReload));

    /// <param name="choice">From 1, small shot, to 4, a slug.</param>
    public Player ChooseAmmunition(int choice) => Reload().Tap(Key.Q).Tap(Key.Digit1 + choice - 1).Reload();

    /// <summary>Moves the mouse as far as should turn the view along a direction. It plays no frame.</summary>
    public void Nudge(Vector3 direction)
    {
        var (look, wanted) = (Gun.moveScript.Look, Rotations.Looking(direction));
        var across = (wanted.Heading - Eye.Rotation.Heading + 540) % 360 - 180;
        var tilt = Math.Clamp(-wanted.Pitch, FPCamera.LowestLook + 0.1f, FPCamera.HighestLook - 0.1f);
        var up = tilt + Eye.Rotation.Pitch;

        // The look quickens a wide turn, so some turns cannot be made in one frame.
        if (MathF.Abs(across) > look.length * FPCamera.SpeedUp)
            across /= FPCamera.SpeedUp;
        else
            across = Math.Clamp(across, -0.99f * look.length, 0.99f * look.length);
        run.Input.MoveMouse(new Vector2(across, up) / (look.Gain * MouseLook.Gain));
    }

    /// <summary>Brings a point to the middle of the view, or as near as he can tilt his head.</summary>
    public Player Face(Vector3 point)
    {
        for (var i = 0; i < MostCorrections && Eye.Forward.DegreesTo(point - Eye.Position) > TrueDegrees; i++)
        {
            var before = Eye.Forward;
            Nudge(point - Eye.Position);
            run.Frames(1);
            if (before == Eye.Forward)
                break;
        }
        return this;
    }

    /// <summary>Goes in a straight line, and stops early if he dies, is halted or runs out of time.</summary>
    public Player WalkTo(Vector2 place, bool running = false, double withinSeconds = 120)
    {
        var (scene, end) = (run.Scenes.Root, run.Runtime.Clock.Seconds + withinSeconds);
        Face(place.AtHeight(Eye.Position.Y));
        run.Input.Press(Key.W);
        if (running)
            run.Input.Press(Key.Shift);

        while (run.Scenes.Root == scene && run.Runtime.Clock.Seconds < end
            && Vector2.Distance(Capsule.Position.Plan, place) > Arrived)
        {
            Nudge((place - Capsule.Position.Plan).AtHeight(0));
            var walker = Gun.moveScript;
            run.Frames(1);
            if (walker.IsDead || walker.moveController.HasStop)
                break;
        }
        run.Input.Release(Key.W);
        run.Input.Release(Key.Shift);
        return this;
    }

    /// <summary>Raises the weapon and fires as soon as it is ready, allowing for the drop but not the wind.</summary>
    public Player ShootAt(Vector3 point) => ShootAt(() => point);

    /// <summary>The same for a thing that may move, which he leads by its body's speed.</summary>
    public Player ShootAt(SceneObject target) => ShootAt(() =>
    {
        var box = target.FindBelow<BoxCollider>();
        var middle = box?.Owner.World.ToWorld(box.Shape.Centre) ?? target.Position;
        var seconds = CalmFlight.To(Gun.equipedBullet, middle.DistanceTo(Eye.Position)).Seconds
            + FramesToFire / Clock.FramesPerSecond;
        return middle + (target.Find<Body>()?.Velocity ?? default) * seconds;
    });

    /// <summary>
    /// Fires once the weapon is ready, ahead of an animal by what he saw it move in the last frame. Its body has no
    /// speed of its own to lead it by: its legs carry it.
    /// </summary>
    public Player ShootAhead(SceneObject animal)
    {
        if (Gun.bandolier.GetCurrentCount() == 0)
            Reload();
        Aim().Run.Until(() => Gun.CanFire);
        for (var look = 0; look < LooksPerShot; look++)
            Face(Ahead());
        return Fire();

        Vector3 Ahead()
        {
            var box = animal.Get<BoxCollider>();
            var before = animal.World.ToWorld(box.Shape.Centre);
            run.Frames(1);
            var middle = animal.World.ToWorld(box.Shape.Centre);
            var flight = CalmFlight.To(Gun.equipedBullet, middle.DistanceTo(Eye.Position));
            var frames = flight.Seconds * Clock.FramesPerSecond + FramesToFire;
            return middle + (middle - before) * frames + Vector3.Up * flight.Drop;
        }
    }

    Player ShootAt(Func<Vector3> mark)
    {
        Aim().Run.Until(() => Gun.CanFire || Gun.moveScript.IsDead);
        for (var look = 0; look < LooksPerShot; look++)
            Face(Over(mark()));
        return Fire();
    }

    Vector3 Over(Vector3 point) =>
        point + Vector3.Up * CalmFlight.To(Gun.equipedBullet, point.DistanceTo(Eye.Position)).Drop;

    Player After(Simulation _) => this;
}
