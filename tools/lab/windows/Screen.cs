using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Stillhunt.Lab.Windows;

/// <summary>The X screen that DISPLAY names, as a player at it: he finds a window, clicks, and looks.</summary>
static class Screen
{
    /// <summary>The window's place and size on the screen, once it is shown.</summary>
    public static (Vector2 Corner, Vector2 Size)? Window(string title)
    {
        var said = Say("xdotool", "search", "--onlyvisible", "--name", $"^{title}$", "getwindowgeometry", "--shell");
        var values = said.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        float Value(string name) => float.Parse(values[name], CultureInfo.InvariantCulture);
        return values.ContainsKey("WIDTH") ? (new(Value("X"), Value("Y")), new(Value("WIDTH"), Value("HEIGHT"))) : null;
    }

    public static void Click(Vector2 point) => Say(
        "xdotool", "mousemove", $"{MathF.Round(point.X)}", $"{MathF.Round(point.Y)}", "click", "1");

    public static void Photograph(string path) => Say("import", "-window", "root", path);

    /// <summary>
    /// Whether a picture shows anything: a blank window is one colour, or near it, and the game's scenes and menus
    /// never are.
    /// </summary>
    public static bool IsBlank(string path)
    {
        using var picture = SKBitmap.Decode(path);
        if (picture is null)
            return true;

        const int Step = 8;
        var brightness = new List<float>();
        for (var y = 0; y < picture.Height; y += Step)
        {
            for (var x = 0; x < picture.Width; x += Step)
            {
                var pixel = picture.GetPixel(x, y);
                brightness.Add((pixel.Red + pixel.Green + pixel.Blue) / 3f);
            }
        }

        var mean = brightness.Average();
        var spread = MathF.Sqrt(brightness.Average(value => (value - mean) * (value - mean)));
        return spread < MostSpreadOfBlank;
    }

    /// <summary>In steps of brightness out of 255.</summary>
    const float MostSpreadOfBlank = 4;

    static string Say(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{command} did not start.");
        var said = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return said;
    }
}
