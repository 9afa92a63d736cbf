namespace Stillhunt.Content.Lodge;

/// <summary>
/// Dims the evening's light as the hunter steps in at the door, so that the room is lit by its fire and lamps. The
/// light has no shadows, so without this the sun would shine through the walls on whatever faced it.
/// </summary>
static class Indoors
{
    const int Steps = 6;

    /// <summary>How far in from the threshold the room's own light has taken over.</summary>
    const float Reach = 7;

    /// <summary>What is left of the evening's light in the middle of the room.</summary>
    static readonly Weather Room = LodgeGrounds.Evening with
    {
        Sunlight = new(0.3f, 0.22f, 0.16f),
        SkyLight = new(0.44f, 0.42f, 0.46f),
        GroundLight = new(0.36f, 0.3f, 0.25f),
    };

    public static void Add(SceneObject root, SceneObject hunter)
    {
        var light = root.AddChild("Daylight");
        var steps = Enumerable.Range(0, Steps + 1).Select(step =>
        {
            var sky = light.AddChild($"Step {step}");
            sky.Add(new Sky(Blend(LodgeGrounds.Evening, Room, step / (float)Steps)));
            sky.Hide();
            return sky;
        }).ToArray();
        light.Add(new Threshold { Hunter = hunter, Steps = steps });
    }

    static Weather Blend(Weather outside, Weather inside, float share) => outside with
    {
        Sunlight = outside.Sunlight.MixedWith(inside.Sunlight, share),
        SkyLight = outside.SkyLight.MixedWith(inside.SkyLight, share),
        GroundLight = outside.GroundLight.MixedWith(inside.GroundLight, share),
    };

    /// <summary>Shows the one step of light that suits where the hunter's eye is.</summary>
    sealed class Threshold : Component
    {
        int shown = -1;

        public required SceneObject Hunter { get; init; }
        public required SceneObject[] Steps { get; init; }

        protected override void OnAfterFrame()
        {
            var depth = LodgeLayout.DepthIndoors(Hunter.Position);
            var step = Math.Clamp((int)MathF.Round(depth / Reach * (Steps.Length - 1)), 0, Steps.Length - 1);
            if (step == shown)
                return;

            if (shown >= 0)
                Steps[shown].Hide();
            Steps[step].Show();
            shown = step;
        }
    }
}
