/*
 * Makes its colours and marks afresh at each read; a coat such as the wolves' lists them beside
 * its own marks.
 */
using Stillhunt.Content.Models.Beasts.Shape;
using static Stillhunt.Content.Models.Beasts.Shape.Parts;

namespace Stillhunt.Content.Models.Beasts.Species;

/// <summary>The colours and markings that many species share.</summary>
static class Tints
{
    public static Color Ivory => Color.Hex(0xF1E7CF);
    public static Color Jet => Color.Hex(0x1A1615);

    /// <summary>
    /// It lies within the wolf's tan face mark, from 3 to 7, so the coat lists it later.
    /// </summary>
    public static Mark Nose => new(Jet, new(Head, 5.5f, 7, Low: 0.75f), Mark.Sharp);
    public static Mark Hooves => new(Color.Hex(0x262120), new(Legs, 8, 10), Mark.Sharp);

    /// <summary>The palate and the tongue.</summary>
    public static Mark[] Maw =>
    [
        new(Color.Hex(0x471418), new(Head, 2.5f, 5.5f, Top: 0.86f), Mark.Sharp),
        new(Color.Hex(0x8C3038), new(Jaw, -1, 2.95f, Low: 0.33f), Mark.Sharp),
    ];
}
