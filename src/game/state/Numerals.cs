using System.Globalization;

namespace Stillhunt.Game.State;

/// <summary>Numbers as text, the same on every machine.</summary>
public static class Numerals
{
    public static string InDecimal<T>(this T number) where T : INumber<T> =>
        number.ToString(null, CultureInfo.InvariantCulture);
}
