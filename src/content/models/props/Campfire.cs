namespace Stillhunt.Content.Models.Props;

/// <summary>Flames, and a thread of smoke that shows the way home from across the map.</summary>
public static class Campfire
{
    static readonly ParticleStyle Flames = new()
    {
        PerSecond = 45,
        Seconds = 0.75f,
        Velocity = Vector3.Up * 2.2f,
        Scatter = 0.5f,
        Radius = 0.55f,
        Size = (1.1f, 0.2f),
        Color = (Color.Hex(0xFFB23E, 0.9f), Color.Hex(0xE8401A, 0.2f)),
        Glows = true,
    };

    static readonly ParticleStyle Smoke = new()
    {
        PerSecond = 3,
        Seconds = 18,
        Velocity = new(0.4f, 4, 0.3f),
        Scatter = 0.35f,
        Radius = 0.3f,
        Acceleration = new(0.05f, 0, 0.04f),
        Size = (1, 9),
        Color = (Color.Hex(0xD9D6D2, 0.25f), Color.Hex(0xE6E6E8, 0)),
    };

    /// <summary>Lights it at a place under <paramref name="parent"/>.</summary>
    public static void Light(SceneObject parent, Vector3 position)
    {
        var fire = parent.AddChild("Campfire", position + Vector3.Up * 0.6f);
        fire.Add(new Particles(Flames) { PlaysAtOnce = true });
        fire.AddChild("Smoke", Vector3.Up * 3).Add(new Particles(Smoke) { PlaysAtOnce = true });
    }
}
