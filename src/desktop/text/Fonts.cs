using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Stillhunt.Desktop.Window;

namespace Stillhunt.Desktop.Texts;

/// <summary>Finds for each letter a system font that has it.</summary>
/// <remarks>
/// A font is used only if its file can be read, for the shaper needs its tables: a system may list a family that it
/// cannot hand over, and under Wine the system's own choice for a letter often has no file at all.
/// </remarks>
sealed class Fonts
{
    /// <summary>Tried in order before the system is asked, whose own choice may not match its neighbours.</summary>
    static readonly string[] Favourites =
        ["Noto Sans", "Noto Sans Arabic", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    readonly SKFontManager manager = SKFontManager.Default;
    readonly Dictionary<(string Family, bool Bold), SKShaper?> shapers = [];
    readonly Dictionary<(Rune Letter, bool Bold), SKShaper> chosen = [];
    readonly string[] installed;

    /// <summary>For a letter that no font has: it shows that font's sign for a missing letter.</summary>
    readonly string lastResort;

    /// <exception cref="DisplayException">No font on the system can be read.</exception>
    public Fonts()
    {
        installed = [.. Favourites.Intersect(manager.FontFamilies).Where(family => Open(family, bold: false) is not null)];
        lastResort = installed.FirstOrDefault()
            ?? manager.FontFamilies.FirstOrDefault(family => Open(family, bold: false) is not null)
            ?? throw new DisplayException("No font on this system can be read, and the game's words need one.");
    }

    public SKShaper For(Rune letter, bool bold)
    {
        if (!chosen.TryGetValue((letter, bold), out var shaper))
        {
            chosen[(letter, bold)] = shaper =
                installed.Select(family => Open(family, bold)).FirstOrDefault(font => font is not null && Has(font, letter))
                ?? Matching(letter, bold)
                ?? Open(lastResort, bold)
                ?? Open(lastResort, bold: false)!;
        }

        return shaper;
    }

    /// <summary>The system's choice for the letter, if it can be read.</summary>
    SKShaper? Matching(Rune letter, bool bold)
    {
        using var typeface = manager.MatchCharacter(null, Style(bold), null, letter.Value);
        return typeface is null ? null : Open(typeface.FamilyName, bold) is { } font && Has(font, letter) ? font : null;
    }

    static bool Has(SKShaper shaper, Rune letter)
    {
        using var font = new SKFont(shaper.Typeface);
        return font.ContainsGlyph(letter.Value);
    }

    SKShaper? Open(string family, bool bold)
    {
        if (!shapers.TryGetValue((family, bold), out var shaper))
            shapers[(family, bold)] = shaper = Readable(manager.MatchFamily(family, Style(bold)));
        return shaper;
    }

    static SKShaper? Readable(SKTypeface? typeface)
    {
        using var file = typeface?.OpenStream();
        if (file is not null)
            return new(typeface!);

        typeface?.Dispose();
        return null;
    }

    static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
