/*
 * Lays a damaged preferences file, with or without a backup, in a temporary folder and lets the
 * game play from it. Lay turns bytes or text into an action that waits for a folder, LaidOut picks
 * one by the name of the damage, and Changed edits a fresh copy of Career. Survives runs the
 * action, plays through Trial and, where a whole copy was there, checks that the career is still
 * in the saved file. The link and the pipe need a Unix-like system with mkfifo.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Stillhunt.Lab.Fuzz;

namespace Stillhunt.Tests.State;

/// <summary>
/// The worst of what the lab's fuzzing lays in the player's folder. On each, the game reaches the menu and a hunt,
/// plays, and leaves a whole file behind.
/// </summary>
public class DamagedPreferencesTests
{
    /// <summary>
    /// A career well under way, valid as it stands. Survives looks for its current_level of 5 and
    /// its buy_win16 in the saved file, so those two must stay unlike what a new player would have.
    /// </summary>
    const string Career = """
        {
          "ints": {
            "current_level": 5, "current_level_progress": 3630, "score_received": 5400, "score_spend": 1200,
            "training_complete": 1, "ky_get_lvl_one": 1, "rate_us": 0, "rate_us_count": 15, "rate_us_sign_in": 15,
            "key_result_hunting_saving": 1, "buy_win16": 1, "equip_win16": 1, "can_buy_win16": 1, "equip_bin_2": 1,
            "deer_countBirdKuwait": 3, "deer_timeKuwait": 1790834810, "deer_secondKuwait": 90,
            "hare_countBirdKuwait": 0, "hare_timeKuwait": 1790834810, "hare_secondKuwait": 111,
            "Brindlet_countBirdKuwait": 13, "Brindlet_timeKuwait": 1790834810, "Brindlet_secondKuwait": 90
          },
          "floats": {
            "volume": 0.7, "cameraSensetivity": 0.4, "mouseLenght": 12.5, "run_long_vector": 0.6, "key_fov_value": 30
          },
          "strings": {
            "1.0.0": "start", "weapon_name": "gun_16", "binocular_name": "binocular_2",
            "bullet_equip_win16": "k16DrobBig",
            "scene_target_name": "Menu", "select_scene_neame": "Kuwait", "scene_uy_timeKuwait": "1790000000",
            "key_result_hunting": "{\"countDeerAll\":1,\"countDeerTake\":1,\"countWounded\":30}"
          }
        }
        """;

    static readonly byte[] Whole = Encoding.UTF8.GetBytes(Career);

    /// <summary>Stands for a folder, with something in it, in the place of a file.</summary>
    static readonly byte[] AFolder = [.. "a folder"u8];

    /// <summary>Stand for a link to a device that never ends, and for a named pipe that nothing writes to.</summary>
    static readonly byte[] ALinkToZeros = [.. "/dev/zero"u8];
    static readonly byte[] APipe = [.. "a pipe"u8];

    /// <summary>
    /// The wording of a row matters twice: LaidOut matches it exactly, and the word "whole" in it
    /// demands that the career is kept. Rows without that word, such as the byte order mark, ask
    /// just that the game plays on.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("cut short, with a whole backup")]
    [InlineData("cut short, and so is the backup")]
    [InlineData("junk, and so is the backup")]
    [InlineData("zeros")]
    [InlineData("in UTF-16")]
    [InlineData("after a byte order mark")]
    [InlineData("a list")]
    [InlineData("null")]
    [InlineData("nested too deep")]
    [InlineData("NaN")]
    [InlineData("a folder, with a whole backup")]
    [InlineData("a folder, and so is the backup")]
    [InlineData("whole, and the backup a folder")]
    [InlineData("a link to endless zeros, with a whole backup")]
    [InlineData("a named pipe, with a whole backup")]
    [InlineData("whole but in no section that is read, with a whole backup")]
    public void A_file_that_cannot_be_read(string damage) =>
        Survives(LaidOut(damage), keepsTheCareer: damage.Contains("whole", StringComparison.Ordinal));

    /// <summary>
    /// Where Lay gets one argument, no backup is written. The cut file keeps the first half of the
    /// bytes, and its cut backup the first nine. NaN takes the place of the volume, which JSON has
    /// no number for. The last case is valid JSON with the career one level too deep, under
    /// "prefs"; a file that parses but has none of the known sections must still give way to the
    /// backup.
    /// </summary>
    static Action<string> LaidOut(string damage) => damage switch
    {
        "empty" => Lay([]),
        "cut short, with a whole backup" => Lay(Whole[..(Whole.Length / 2)], Whole),
        "cut short, and so is the backup" => Lay(Whole[..(Whole.Length / 2)], Whole[..9]),
        "junk, and so is the backup" => Lay(Junk(5000), Junk(300)),
        "zeros" => Lay(new byte[4096]),
        "in UTF-16" => Lay([.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(Career)]),
        "after a byte order mark" => Lay([.. Encoding.UTF8.GetPreamble(), .. Whole]),
        "a list" => Lay("[" + Career + "]"),
        "null" => Lay("null"),
        "nested too deep" => Lay(string.Concat(Enumerable.Repeat("{\"ints\":", 10_000)) + new string('}', 10_000)),
        "NaN" => Lay(Career.Replace("0.7", "NaN", StringComparison.Ordinal)),
        "a folder, with a whole backup" => Lay(AFolder, Whole),
        "a folder, and so is the backup" => Lay(AFolder, AFolder),
        "whole, and the backup a folder" => Lay(Whole, AFolder),
        "a link to endless zeros, with a whole backup" => Lay(ALinkToZeros, Whole),
        "a named pipe, with a whole backup" => Lay(APipe, Whole),
        "whole but in no section that is read, with a whole backup" =>
            Lay(Encoding.UTF8.GetBytes($$"""{"prefs": {{Career}}}"""), Whole),
        _ => throw new ArgumentOutOfRangeException(nameof(damage)),
    };

    // Every value of a section, or the section itself, replaced: out of range, of the wrong kind, or absurd.
    [Theory]
    [InlineData("ints", "2147483647")]
    [InlineData("ints", "-2147483648")]
    [InlineData("ints", "-1")]
    [InlineData("ints", "1e300")]
    [InlineData("ints", "\"7\"")]
    [InlineData("floats", "3.4028235E+38")]
    [InlineData("floats", "-3.4028235E+38")]
    [InlineData("floats", "1e39")]
    [InlineData("floats", "-1")]
    [InlineData("floats", "[0.5]")]
    [InlineData("strings", "\"\"")]
    [InlineData("strings", "\"-99999999999999999999\"")]
    [InlineData("strings", "\"Loading\"")]
    [InlineData("strings", "\"Start\"")]
    [InlineData("strings", "\"{\\\"countWolfAll\\\": 2147483647, \\\"countWounded\\\": -2147483648}\"")]
    [InlineData("strings", "7")]
    [InlineData("strings", "{\"a\": null}")]
    public void Every_value_of_a_kind_is(string section, string json) => Survives(Lay(Changed(file =>
    {
        var values = file[section]!.AsObject();
        // The keys are copied first because the object may not be changed while it is being
        // walked. The JSON is parsed anew for each key because a node can have just one parent.
        foreach (var key in values.Select(entry => entry.Key).ToList())
            values[key] = JsonNode.Parse(json);
    })));

    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("\"ints\"")]
    public void Every_section_is(string json) => Survives(Lay(Changed(file =>
    {
        // For "null" the parser returns a C# null, which is stored as a JSON null, so the section
        // is present without a value.
        foreach (var section in (string[])["ints", "floats", "strings"])
            file[section] = JsonNode.Parse(json);
    })));

    /// <summary>
    /// The clones are needed because a node that already has a parent cannot be put in a second
    /// place. All three are made before the first assignment, so no section is overwritten before
    /// it is copied.
    /// </summary>
    [Fact]
    public void The_sections_hold_each_other_s_values() => Survives(Lay(Changed(file =>
        (file["ints"], file["floats"], file["strings"]) =
            (file["strings"]!.DeepClone(), file["ints"]!.DeepClone(), file["floats"]!.DeepClone()))));

    [Fact]
    public void Names_are_unknown_huge_or_empty_and_strings_a_megabyte_long() => Survives(Lay(Changed(file =>
    {
        var strings = file["strings"]!.AsObject();
        // Career has eight strings, so they grow to 8 x 1,048,576 characters. The scene, weapon
        // and binocular names are among them and become unknown names as well.
        foreach (var key in strings.Select(entry => entry.Key).ToList())
            strings[key] = new string('x', 1 << 20);
        for (var i = 0; i < 10_000; i++)
            file["ints"]!.AsObject()["unknown " + i] = i;
        file["floats"]!.AsObject()[""] = 1;
        file["floats"]!.AsObject()[new string('k', 100_000)] = 1;
        // A known name in an unknown section, beside the unknown names put in known sections
        // above.
        file["unknown"] = new JsonObject { ["volume"] = 1 };
    })));

    /// <param name="keepsTheCareer">A whole copy of the career was there, so a new one must not have been started.</param>
    static void Survives(Action<string> layOut, bool keepsTheCareer = false)
    {
        // The folder lasts until the end of the method, so the saved file can still be read after
        // the game has ended.
        using var folder = new TempFolder();
        layOut(folder.Path);
        // Null is the outcome without a complaint. The fixed seed keeps the hunt from adding
        // chance of its own to a failure.
        Assert.Null(Trial.Play(folder.Path, seed: 1, huntSeconds: 1));
        if (keepsTheCareer)
        {
            // Searches the raw text, so the check depends on the writer putting one space after
            // the colon. The purchase is a telling sign because a new player's first gun is owned
            // without being stored.
            var saved = File.ReadAllText(folder[Damage.File]);
            Assert.Contains("\"current_level\": 5", saved, StringComparison.Ordinal);
            Assert.Contains("\"buy_win16\": 1", saved, StringComparison.Ordinal);
        }
    }

    static Action<string> Lay(string text) => Lay(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Nothing is written until Survives calls the action with its folder. A null backup means no
    /// backup file, whereas an empty array would create an empty one.
    /// </summary>
    static Action<string> Lay(byte[] file, byte[]? backup = null) => folder =>
    {
        Put(Path.Combine(folder, Damage.File), file);
        if (backup is not null)
            Put(Path.Combine(folder, Damage.Backup), backup);
    };

    static void Put(string path, byte[] bytes)
    {
        // Arrays compare by reference here, so the three markers are recognised as objects and not
        // by their bytes. Pass the fields themselves: a copy would be written out as an ordinary
        // file. The inner folder keeps the outer one from being empty, so a plain, non-recursive
        // delete cannot clear it away.
        if (bytes == AFolder)
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else if (bytes == ALinkToZeros)
            File.CreateSymbolicLink(path, "/dev/zero");
        else if (bytes == APipe)
            Process.Start("mkfifo", path).WaitForExit();
        else
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Parses Career again on each call, so one test's changes cannot reach another.
    /// </summary>
    static string Changed(Action<JsonObject> change)
    {
        var file = JsonNode.Parse(Career)!.AsObject();
        change(file);
        return file.ToJsonString();
    }

    static byte[] Junk(int length)
    {
        var dice = new Dice(length);
        return [.. Enumerable.Range(0, length).Select(_ => (byte)dice.Whole(0, 255))];
    }
}
