/*
 * Describes what a shot throws out: a spent case, smoke with a flash in it, and two kinds of
 * trace. Each template pairs a name with a callback that hangs components on the object it is
 * given. Meshes and particle styles are made outside those callbacks and shared, while Toss gives
 * each case its own flight once it has started.
 */
using Stillhunt.Content.Models.Weapons.Guns;

namespace Stillhunt.Content.Models.Weapons;

/// <summary>What a shot leaves behind. The particles of smoke and traces wait to be played.</summary>
public static class ShotEffects
{
    /// <summary>
    /// The dark disc reaches 0.3 beyond the shell's end at 62 and is a little narrower than it, so
    /// the closed end looks like an open mouth.
    /// </summary>
    static readonly Mesh CaseMesh = new MeshBuilder().Shell()
        .Disc(Gunsmithing.Hollow, default, Cartridges.ShellLength, Cartridges.ShellRadius - 2).Faceted();

    static readonly ParticleStyle Puff = new()
    {
        Burst = 7,
        Seconds = 1.1f,
        Radius = 0.15f,
        Scatter = 1.5f,
        Drag = 2.5f,
        Acceleration = new(0.9f, 1.2f, 0),
        Size = (0.45f, 1.5f),
        Color = (Color.Hex(0xE9E6DF, 0.24f), Color.Hex(0xD5D8DC, 0)),
    };

    static readonly ParticleStyle Flash = new()
    {
        Burst = 12,
        Seconds = 0.09f,
        Radius = 0.4f,
        Size = (0.62f, 0.4f),
        Color = (Color.Hex(0xFFF0B0, 0.95f), Color.Hex(0xFFA53A, 0.3f)),
    };

    /// <summary>Spawned facing the hunter, so it leaps up and out to its own left.</summary>
    public static Template SpentCase { get; } = new("12 Gauge BALLE", spent =>
    {
        // The collider sits on the unscaled object, so the case is converted to world units here:
        // about 0.078 across and 0.242 long.
        var size = new Vector3(new Vector2(2 * Cartridges.ShellRadius), Cartridges.ShellLength)
            * Gunsmithing.UnitsPerMillimetre;
        spent.AddInMillimetres("Case").Add(new MeshView(CaseMesh, Gunsmithing.Oiled));
        spent.Add(new Body { Mass = 0.02f, Drag = 0.4f, SpinDrag = 1 });
        // The mesh begins at its head and not at its middle, so the box is moved forward by half
        // its length.
        spent.Add(new BoxCollider { Layer = Layer.Debris, Shape = new(Vector3.Forward * size.Z / 2, size) });
        spent.Add(new Toss());
    });

    /// <summary>In the foreground with the muzzle, where a scope does not magnify it into a fog.</summary>
    public static Template Smoke { get; } = new("Smoke", smoke =>
    {
        // The smoke has charge of the owner because it outlasts the flash, 1.1 seconds against
        // 0.09.
        smoke.Add(new Particles(Puff) { Layer = ViewLayers.Foreground, DestroysOwner = true });
        smoke.AddChild("Flash", Vector3.Down * 0.1f)
            .Add(new Particles(Flash) { Layer = ViewLayers.Foreground, PlaysAtOnce = true });
    });

    public static Template BulletTrace { get; } = Trace("Trace", headStart: 40, size: 0.09f);
    public static Template PelletTrace { get; } = Trace("Pellet trace", headStart: 14, size: 0.11f);

    static Template Trace(string name, float headStart, float size)
    {
        var style = new ParticleStyle
        {
            PerUnit = 0.4f,
            HeadStart = headStart,
            Seconds = 0.2f,
            Size = (size, size * 1.5f),
            Color = (Color.Hex(0xFFF1D0, 0.45f), Color.Hex(0xFFFFFF, 0)),
        };
        return new(name, trace => trace.Add(new Particles(style)));
    }

    sealed class Toss : Component
    {
        /// <summary>
        /// The throw depends on how the case was turned when spawned, so it waits until now. It
        /// needs the Body that the template adds.
        /// </summary>
        protected override void OnStarted()
        {
            var body = Owner.Get<Body>();
            body.Velocity = Owner.Rotation.Turn(new(-4, 5, -1)) + Dice.InBall() * 0.7f;
            body.Spin = Owner.Right * 6 + Dice.InBall() * 3;
        }
    }
}
