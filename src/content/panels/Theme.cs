namespace Stillhunt.Content.Panels;

/// <summary>The one look of the HUD, the menu and the lodge: dark glass, warm white lettering and amber.</summary>
public static class Theme
{
    /// <summary>The same in every language.</summary>
    public const string GameName = "STILLHUNT";

    public const float TitleSize = 52;
    public const float HeadingSize = 38;
    public const float BodySize = 30;
    public const float NoteSize = 24;

    const float PanelCorner = 22;
    const float FaceCorner = 14;
    const float Hairline = 1.5f;

    public static Color Paper => Color.Hex(0xF5EFE2);
    public static Color Muted => Color.Hex(0xB4B3A5);
    public static Color Accent => Color.Hex(0xF0B04A);
    public static Color Good => Color.Hex(0x9CCB6B);
    public static Color Danger => Color.Hex(0xE8664F);

    /// <summary>The dark of every panel, and the lettering on amber.</summary>
    public static Color Night => Color.Hex(0x111715);

    /// <summary>Dims whatever is behind an open panel.</summary>
    public static Color Veil => Night with { A = 0.55f };

    public static Plate Panel { get; } =
        Edged(Color.Hex(0x1B2320, 0.93f), Night with { A = 0.95f }, PanelCorner, 0.14f);

    /// <summary>A lighter field on a panel.</summary>
    public static Plate Card { get; } = new(Paper with { A = 0.06f }, FaceCorner);

    /// <summary>Behind a HUD reading, thin enough to see the land through.</summary>
    public static Plate Glass { get; } = Edged(Night with { A = 0.55f }, Night with { A = 0.62f }, FaceCorner, 0.14f);

    public static Plate Face { get; } = Edged(Color.Hex(0x39443E, 0.94f), Color.Hex(0x2A332F, 0.94f), FaceCorner, 0.2f);

    public static Plate RoundFace { get; } =
        Edged(Color.Hex(0x29322E, 0.68f), Color.Hex(0x1A211E, 0.74f), Image.Round, 0.36f);

    /// <summary>For the one thing on a panel that the player most likely wants.</summary>
    public static Plate AccentFace { get; } = new(Color.Hex(0xF0B655), FaceCorner) { BottomFill = Color.Hex(0xDC9632) };

    /// <summary>Turns a raw green tint to moss, yellow to ochre and red to brick.</summary>
    public static Plate TintedFace { get; } = ForTinting(Color.Hex(0x967048), Color.Hex(0x7A583A), 0.75f);

    /// <summary>A <see cref="TintedFace"/> that is pushed in: the choice in force.</summary>
    public static Plate ChosenTintedFace { get; } = ForTinting(Color.Hex(0x483220), Color.Hex(0x5E442C), 0.85f);

    /// <summary>A frame round the chosen one of several cards.</summary>
    public static Plate Outline { get; } = new(Color.Clear, FaceCorner) { Border = Accent, BorderWidth = 3 };

    /// <summary>White with round ends, to be tinted: bars, knobs and dots.</summary>
    public static Plate Pill { get; } = new(Color.White, Image.Round);

    public static Plate KeyCap { get; } = Edged(Color.Hex(0x2C3531), Night, 7, 0.5f);

    static Plate Edged(Color top, Color bottom, float corner, float edgeOpacity) =>
        new(top, corner) { BottomFill = bottom, Border = Paper with { A = edgeOpacity }, BorderWidth = Hairline };

    static Plate ForTinting(Color top, Color bottom, float edge) => new(top, FaceCorner)
    {
        BottomFill = bottom,
        Glaze = Color.Hex(0x77786A, 0.36f),
        Border = Color.White.Shaded(edge),
        BorderWidth = Hairline,
    };
}
