using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Stillhunt.Desktop.Texts;

/// <summary>Finds for each letter a system font that has it.</summary>
sealed class Fonts
{
    /// <summary>Tried in order before the system is asked, whose own choice may not match its neighbours.</summary>
    static readonly string[] Favourites =
        ["Noto Sans", "Noto Sans Arabic", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    readonly Dictionary<(string Family, bool Bold), SKShaper> shapers = [];
    readonly Dictionary<(Rune Letter, bool Bold), SKShaper> chosen = [];
    readonly string[] installed = [.. Favourites.Intersect(SKFontManager.Default.FontFamilies)];

    public SKShaper For(Rune letter, bool bold)
    {
        if (!chosen.TryGetValue((letter, bold), out var shaper))
        {
            chosen[(letter, bold)] = shaper =
                installed.Select(family => Open(family, bold)).FirstOrDefault(font => Has(font, letter))
                ?? Open((SKFontManager.Default.MatchCharacter(letter.Value) ?? SKTypeface.Default).FamilyName, bold);
        }

        return shaper;
    }

    static bool Has(SKShaper shaper, Rune letter)
    {
        using var font = new SKFont(shaper.Typeface);
        return font.ContainsGlyph(letter.Value);
    }

    SKShaper Open(string family, bool bold)
    {
        if (!shapers.TryGetValue((family, bold), out var shaper))
        {
            var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            shapers[(family, bold)] = shaper = new(SKTypeface.FromFamilyName(family, style));
        }

        return shaper;
    }
}
