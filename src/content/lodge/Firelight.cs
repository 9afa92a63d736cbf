/*
 * Lights the room from a table of four lamps and builds the hearth's fire from two particle
 * effects and a looping sound. Add makes one lamp for each row of the table and gives it a Flicker
 * of its own. From then on the Flicker rewrites the lamp's colour in every frame, so a colour set
 * on the lamp from elsewhere does not last.
 */
using Stillhunt.Content.Sounds;
using static Stillhunt.Content.Lodge.LodgeLayout;

namespace Stillhunt.Content.Lodge;

/// <summary>The fire in the hearth and the lamps: the four lights that the room has.</summary>
static class Firelight
{
    /// <summary>
    /// At 70 a second for 0.8 seconds each, about 56 flames are alive at once; raising either
    /// number raises that count.
    /// </summary>
    static readonly ParticleStyle Flames = new()
    {
        PerSecond = 70,
        Seconds = 0.8f,
        Velocity = Vector3.Up * 2.6f,
        Scatter = 0.5f,
        Radius = 1.3f,
        Size = (1.5f, 0.25f),
        Color = (Color.Hex(0xFFB640, 0.9f), Color.Hex(0xE8401A, 0.2f)),
        Glows = true,
    };

    static readonly ParticleStyle Sparks = new()
    {
        PerSecond = 4,
        Seconds = 1.6f,
        Velocity = Vector3.Up * 4,
        Scatter = 1.2f,
        Radius = 1,
        Size = (0.18f, 0.05f),
        Color = (Color.Hex(0xFFD070), Color.Hex(0xFF6020, 0)),
        Glows = true,
    };

    /// <summary>The fire, a lantern hanging from the middle truss, one over the map table and one on the porch.</summary>
    static readonly (string Name, Vector3 Place, Color Color, float Reach, float Flicker)[] Lights =
    [
        ("Fire", At(Hearth.X, Hearth.Z + 4, 2.5f), new(1.7f, 0.95f, 0.5f), 44, 0.16f),
        ("Lantern", At(412, RidgeZ, 13.6f), new(1.1f, 0.9f, 0.62f), 42, 0.03f),
        ("Map lamp", At(431, 514, 9.5f), new(1.15f, 0.95f, 0.7f), 22, 0.02f),
        ("Porch lamp", At(Porch.X + 5, Front + Wall + 1.6f, 9.4f), new(1.1f, 0.86f, 0.55f), 18, 0.04f),
    ];

    public static void Add(SceneObject root)
    {
        var lights = root.AddChild("Lights");
        foreach (var (name, place, color, reach, flicker) in Lights)
        {
            var lamp = lights.AddChild(name, place).Add(new Lamp { Color = color, Reach = reach });
            lamp.Owner.Add(new Flicker { Lamp = lamp, Steady = color, Depth = flicker });
        }

        var fire = lights.AddChild("Flames", At(Hearth.X, Hearth.Z + 2.2f, 0.9f));
        fire.Add(new Particles(Flames) { PlaysAtOnce = true });
        // A child of the flames, one unit above them, so that moving the fire takes its sparks
        // along.
        fire.AddChild("Sparks", Vector3.Up).Add(new Particles(Sparks) { PlaysAtOnce = true });
        fire.Add(new SoundSource { Clip = LodgeSounds.Fire, Loops = true, PlaysWhenEnabled = true, Reach = 60 });
    }

    /// <summary>Breathes a lamp's light up and down, as flames do, on the game's own clock.</summary>
    sealed class Flicker : Component
    {
        public required Lamp Lamp { get; init; }
        public required Color Steady { get; init; }
        public required float Depth { get; init; }

        protected override void OnFrame()
        {
            // The lamps read one clock and have no phase of their own, so they breathe in step and
            // differ only in depth.
            var seconds = (float)Clock.Seconds;
            // The weights 0.5, 0.3 and 0.2 add up to 1, which keeps breath between -1 and 1. With
            // the fire's depth of 0.16 the factor below thus stays between 0.84 and 1.16.
            var breath = MathF.Sin(seconds * 7.3f) * 0.5f + MathF.Sin(seconds * 13.1f + 1.7f) * 0.3f + MathF.Sin(seconds * 23.9f) * 0.2f;
            // Reckoned from Steady and not from the lamp's present colour, or the changes would
            // pile up from frame to frame.
            Lamp.Color = Steady.Shaded(1 + Depth * breath);
        }
    }
}
