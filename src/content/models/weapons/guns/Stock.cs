using static Stillhunt.Content.Models.Weapons.Gunsmithing;

namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>All that lies behind the action: grip, butt and pad, with the trigger in its guard.</summary>
/// <param name="Outline">From the butt forward, with z counted from the trigger.</param>
sealed record Stock(Color Color, Section[] Outline)
{
    public const float TriggerHeight = -55;

    public static Section[] Straight { get; } =
    [
        new(-345, -40, -162, 20), new(-250, -33, -131, 21), new(-150, -25, -94, 18), new(-132, -26, -87, 17),
        new(-112, -33, -79, 16), new(-85, -28, -68, 15), new(-50, -18, -55, 15), new(-12, -7, -45, 18),
        new(20, -1, -42, 19),
    ];

    public static Section[] PistolGrip { get; } =
    [
        new(-345, -32, -162, 20), new(-250, -25, -133, 22), new(-160, -19, -103, 20), new(-138, -20, -95, 18),
        new(-118, -30, -92, 17), new(-110, -32, -106, 17), new(-78, -27, -116, 17), new(-69, -24, -91, 17),
        new(-55, -20, -68, 16), new(-35, -14, -52, 16), new(-10, -7, -44, 18), new(20, -1, -42, 19),
    ];

    /// <summary>With a comb that lifts the eye to a scope, and a steep grip.</summary>
    public static Section[] HighComb { get; } =
    [
        new(-345, -26, -158, 20), new(-315, -25, -150, 21), new(-290, -6, -143, 23), new(-165, -9, -108, 22),
        new(-142, -16, -98, 19), new(-120, -32, -94, 17), new(-110, -33, -120, 18), new(-70, -25, -126, 19),
        new(-62, -22, -92, 18), new(-52, -19, -68, 17), new(-35, -14, -52, 17), new(-10, -7, -44, 19),
        new(20, -1, -42, 19),
    ];

    public Color Pad { get; init; } = Rubber;
    public Color Fittings { get; init; } = Blued;
    public int Triggers { get; init; } = 1;

    /// <summary>Of the panels that are cut for the hands to hold.</summary>
    public Color Chequering => Color.Shaded(0.72f);

    public void Build(Workpiece gun, Vector3 trigger)
    {
        using var wood = gun.Wood.At(Vector3.Forward * trigger.Z);
        using var steel = gun.Steel.At(Vector3.Forward * trigger.Z);
        var butt = Outline[0];
        var heel = new Section(butt.Z - 22, butt.Top - 5, butt.Bottom + 4, butt.HalfWidth - 4);
        gun.Wood.Carved(Color, Oval, Outline)
            .Carved(Color.Hex(0xD9CDB4), Oval, butt with { Z = butt.Z - 3 }, butt)
            .Carved(Pad, Oval, heel, butt with { Z = butt.Z - 17 }, butt with { Z = butt.Z - 3 })
            .Carved(Chequering, Oval, [.. Outline.Where(cut => cut.Z is > -100 and < -20).Select(Panel)]);

        var front = 8 + 18 * Triggers;
        gun.Steel.Strap(Fittings, 11, new(-34, -50), new(-24, -55), new(-21, -67), new(-9, -76), new(front - 10, -76),
            new(front + 2, -68), new(front + 5, -55), new(front + 3, -40));
        for (var z = 0; z < 20 * Triggers; z += 20)
            gun.Steel.Strap(Brass, 6, new(z, -42), new(z - 4, -53), new(z - 2, -63), new(z + 5, -70));
        gun.Steel.Pin(Brass, -262, -85, Outline.Max(cut => cut.HalfWidth) + 0.4f, 6);
    }

    /// <summary>A section that stands just proud of this one's flanks.</summary>
    public static Section Panel(Section cut) => new(cut.Z, float.Lerp(cut.Top, cut.Bottom, 0.14f),
        float.Lerp(cut.Bottom, cut.Top, 0.1f), cut.HalfWidth + 0.9f);
}
