/*
 * Makes the spoilt inputs for the fuzz run: from the text of one good preferences file and a dice
 * it draws a Damage, which is a description and an action that writes the files into a folder.
 * Next picks the kind; helpers such as Values, CutShort and Overwritten each take or give a name
 * with bytes, so they chain, and Spoilt adds the fate of the backup. The dice are rolled while the
 * Damage is being made and not in LayOut, so laying it out twice writes the same files. A
 * repeatable result hangs on the order of the rolls: adding or moving one changes what later rolls
 * of a seed give.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Stillhunt.Game.State;

namespace Stillhunt.Lab.Fuzz;

/// <summary>A folder of player's files spoilt in some way: what was done, and how to lay it out in a folder.</summary>
public sealed record Damage(string Name, Action<string> LayOut)
{
    /// <summary>
    /// Career reads a file of this name and Trial checks it after play, both with the name written
    /// out, so a change here must be made there too.
    /// </summary>
    public const string File = "preferences.json";
    public const string Backup = "preferences.backup.json";

    /// <summary>
    /// A record would otherwise print the LayOut delegate as well; this text goes straight into the
    /// report of a failure.
    /// </summary>
    public override string ToString() => Name;
}

/// <summary>
/// Spoils a whole preferences file as disks, editors and curious players do: cut short, overwritten with junk, its
/// values of the wrong kind or absurd, its names unknown, or a folder in its place. The same seed spoils alike.
/// </summary>
public sealed class Damaging(string whole, Dice dice)
{
    /// <summary>
    /// The objects at the top of the file, which Change picks from and AnEntry looks up in the
    /// career.
    /// </summary>
    static readonly string[] Sections = ["ints", "floats", "strings"];

    /// <summary>
    /// Change writes one of these as the target or the chosen scene. Real names are mixed with
    /// made-up ones, so the game may be sent to a scene that exists as well as to one that does
    /// not.
    /// </summary>
    static readonly string[] Scenes =
    [
        "Start", SceneName.Loading, SceneName.Menu, SceneName.Range, SceneName.Lodge, .. SceneName.Maps,
        "Atlantis", "kuwait", "../../menu", "Menu\0", "",
    ];

    /// <summary>
    /// These nodes are shared by every Damaging, and a JsonNode can have only one parent, so each
    /// must be cloned before it goes into a file. Put in directly, a node would throw the second
    /// time it was used.
    /// </summary>
    static readonly JsonNode?[] Absurd =
    [
        int.MaxValue, int.MinValue, -1, 0, 1, 2, 1_000_000_000, -1_000_000_000, long.MaxValue, 1e20, -1e20, 1.5, -0.5,
        float.MaxValue, float.MinValue, float.Epsilon, -float.Epsilon, 1e38, 1e300, -1e300, 1e-300,
        true, false, null, new JsonArray(), new JsonObject(), new JsonArray(1, 2, 3), new JsonObject { ["a"] = 1 },
        "", " ", "NaN", "Infinity", "-Infinity", "-1", "1e999", "99999999999999999999", "null", "true", "\0",
        "\uFFFD\uFEFF", "лось", "{", "[]", "{\"countBoarAll\": 2147483647, \"countWounded\": -2147483648}",
        "{\"countDuckAll\": 1e99}", "{\"countHareAll\": \"many\"}", new string('9', 400), new string('x', 100_000),
    ];

    /// <summary>
    /// Parsed once and left unchanged: Values works on a clone, and AnEntry reads the keys from
    /// here even when the clone has lost them. A text that is not a JSON object throws here.
    /// </summary>
    readonly JsonObject career = JsonNode.Parse(whole)!.AsObject();

    /// <summary>
    /// The bounds add up, so the share of an arm is its bound less the one before: a roll of 70
    /// passes 66 and stops at 72, giving NotAnObject, which has 6 in 100.
    /// </summary>
    public Damage Next() => dice.Whole(1, 100) switch
    {
        <= 30 => Spoilt(Values(dice.Whole(1, 8))),
        <= 45 => Spoilt(CutShort(Values(dice.Whole(0, 2)))),
        <= 55 => Spoilt(Overwritten(Values(dice.Whole(0, 2)))),
        <= 62 => Spoilt(Junk()),
        <= 66 => Spoilt(Nothing()),
        <= 72 => Spoilt(NotAnObject()),
        <= 76 => Spoilt(Nested()),
        <= 80 => Spoilt(Encoded(Values(dice.Whole(0, 2)))),
        <= 84 => Spoilt(Numbers()),
        <= 92 => Both(),
        <= 94 => Huge(),
        _ => Folder(),
    };

    /// <summary>The file spoilt, and perhaps its backup too.</summary>
    Damage Spoilt((string Name, byte[] Bytes) file)
    {
        // A missing, whole or spoilt backup is equally likely, so the game meets a bad file both
        // with and without something to fall back on.
        var backup = dice.Whole(1, 3) switch
        {
            1 => ("no backup", null),
            2 => ("a whole backup", Encoding.UTF8.GetBytes(whole)),
            _ => ("a spoilt backup", Values(dice.Whole(1, 4)).Bytes),
        };
        return new($"{file.Name}, {backup.Item1}", folder =>
        {
            System.IO.File.WriteAllBytes(Path.Combine(folder, Damage.File), file.Bytes);
            // With no backup nothing is written, not even an empty file.
            if (backup.Item2 is { } bytes)
                System.IO.File.WriteAllBytes(Path.Combine(folder, Damage.Backup), bytes);
        });
    }

    /// <summary>Both files cut short or overwritten, so that nothing whole is left.</summary>
    Damage Both()
    {
        // CutShort accepts any number of changes, even none, since the cut alone spoils the file.
        var (file, backup) = (CutShort(Values(dice.Whole(0, 3))), dice.Chance(0.5f) ? Junk() : Overwritten(Values(1)));
        return new($"{file.Name}, and the backup {backup.Name}", folder =>
        {
            System.IO.File.WriteAllBytes(Path.Combine(folder, Damage.File), file.Bytes);
            System.IO.File.WriteAllBytes(Path.Combine(folder, Damage.Backup), backup.Bytes);
        });
    }

    /// <summary>A file of gigabytes, as a damaged disk may report one. It takes no room: it is all a hole.</summary>
    Damage Huge()
    {
        // The cast binds before the shift, so the shift is done in 64 bits; as an int, 4 << 29
        // would already overflow. A roll of 1 gives 512 MiB and a roll of 8 gives 4096 MiB.
        var length = (long)dice.Whole(1, 8) << 29;
        return new($"a file of {length >> 20} MiB, a whole backup", folder =>
        {
            // The block closes the stream before the backup is written, so no handle is left open
            // when the game starts.
            using (var file = System.IO.File.Create(Path.Combine(folder, Damage.File)))
                file.SetLength(length);
            System.IO.File.WriteAllText(Path.Combine(folder, Damage.Backup), whole);
        });
    }

    /// <summary>A folder where the file or its backup should be, with something inside it.</summary>
    Damage Folder()
    {
        // The first two cases block the main file, with a whole backup or none; the third blocks
        // the backup and leaves a main file with up to three changes.
        var (inTheWay, other, otherIs) = dice.Whole(1, 3) switch
        {
            1 => (Damage.File, Damage.Backup, (byte[]?)Encoding.UTF8.GetBytes(whole)),
            2 => (Damage.File, Damage.Backup, null),
            _ => (Damage.Backup, Damage.File, Values(dice.Whole(0, 3)).Bytes),
        };
        return new($"a folder named {inTheWay}, {(otherIs is null ? "nothing" : "a file")} as {other}", folder =>
        {
            // This creates the folder in the way and the one inside it together. As it is not
            // empty, a plain delete that is not recursive fails on it.
            Directory.CreateDirectory(Path.Combine(folder, inTheWay, "inside"));
            System.IO.File.WriteAllText(Path.Combine(folder, inTheWay, "inside", "note.txt"), "kept");
            if (otherIs is not null)
                System.IO.File.WriteAllBytes(Path.Combine(folder, other), otherIs);
        });
    }

    /// <summary>The career with some of its values changed, added, moved or taken away, as valid JSON.</summary>
    (string Name, byte[] Bytes) Values(int changes)
    {
        // Changes are made one after another to the same clone, so a later one can overwrite an
        // earlier one; the name still lists them all in order. With no changes only the layout of
        // the text may differ from the career.
        var spoilt = career.DeepClone().AsObject();
        var done = new List<string>();
        for (var change = 0; change < changes; change++)
            done.Add(Change(spoilt));
        var text = spoilt.ToJsonString(new() { WriteIndented = dice.Chance(0.5f) });
        return (changes == 0 ? "whole" : string.Join("; ", done), Encoding.UTF8.GetBytes(text));
    }

    /// <summary>
    /// Makes one change to the file in place and returns the words for it. Three of the nine rolls
    /// put an absurd value under a known key, so that is the commonest change.
    /// </summary>
    string Change(JsonObject file)
    {
        var (section, key) = AnEntry(file);
        switch (dice.Whole(1, 9))
        {
            case 1 or 2 or 3:
                var absurd = dice.Pick(Absurd)?.DeepClone();
                Section(file, section)[key] = absurd;
                return $"{key} is {Shortened(absurd)}";
            case 4:
                var scene = dice.Pick(Scenes);
                var which = dice.Chance(0.5f) ? Global.SCENE_TARGET_NAME : SettingsControllerScript.SELECT_SCENE_NAME;
                Section(file, "strings")[which] = scene;
                return $"a scene is \"{scene}\"";
            case 5:
                var to = dice.Pick(Sections);
                // The value is copied before the key is removed. It may be null, if an earlier
                // change took the key away, and then the key is added to the other section as
                // null.
                var value = Section(file, section)[key]?.DeepClone();
                Section(file, section).Remove(key);
                Section(file, to)[key] = value;
                return $"{key} is moved from {section} to {to}";
            case 6:
                var unknown = UnknownName();
                file[dice.Chance(0.7f) ? dice.Pick(Sections) : unknown] ??= new JsonObject();
                // This pick is separate from the one above, so the name goes in only if the
                // section drawn here is still an object.
                if (file[dice.Pick(Sections)] is JsonObject into)
                    into[unknown] = dice.Pick(Absurd)?.DeepClone();
                return $"an unknown \"{Shortened(unknown)}\"";
            case 7:
                // One time in five the whole section goes instead of a single entry.
                var thrown = dice.Chance(0.8f) ? key : section;
                if (thrown == key)
                    Section(file, section).Remove(key);
                else
                    file.Remove(section);
                return $"{thrown} is gone";
            case 8:
                file[section] = dice.Pick(Absurd)?.DeepClone();
                return $"the {section} are {Shortened(file[section])}";
            default:
                var strings = Section(file, "strings");
                // Values are taken as text whatever their kind, and nulls are left out, so a
                // number put there by an earlier change can be handed on as a string.
                var other = strings.Select(entry => entry.Value?.ToString()).Where(text => text is not null).ToList();
                if (other.Count == 0)
                    return "nothing";
                var taken = dice.Pick(other)!;
                strings[key] = taken;
                return $"{key} is another's \"{Shortened(taken)}\"";
        }
    }

    /// <summary>Any entry of the career, whatever the file has come to.</summary>
    (string Section, string Key) AnEntry(JsonObject file)
    {
        var section = dice.Pick(Sections);
        // The key comes from the untouched career, so it is a real one even if this file has lost
        // it. Only a section that is missing or empty there leads to a made-up name.
        var entries = (career[section] as JsonObject)?.Select(entry => entry.Key).ToList() ?? [];
        Section(file, section);
        return (section, entries.Count > 0 ? dice.Pick(entries) : UnknownName());
    }

    /// <summary>A section of the file, made an object again if it has been spoilt.</summary>
    static JsonObject Section(JsonObject file, string name) =>
        file[name] as JsonObject ?? (JsonObject)(file[name] = new JsonObject())!;

    string UnknownName() => dice.Whole(1, 6) switch
    {
        1 => "",
        2 => new string('k', dice.Whole(1, 20_000)),
        3 => "\u0001\u001f\t\n",
        4 => "ключ " + dice.Whole(0, 1000).ToString(CultureInfo.InvariantCulture),
        5 => dice.Pick(SceneName.Maps) + "_countBird",
        _ => "x" + dice.Whole(0, 1_000_000).ToString(CultureInfo.InvariantCulture),
    };

    (string Name, byte[] Bytes) CutShort((string Name, byte[] Bytes) file)
    {
        // One cut in five keeps at most 16 bytes, so the file must be at least that long; the
        // others fall anywhere, and the bound of Length - 1 means that something is lost.
        var length = dice.Chance(0.2f) ? dice.Whole(0, 16) : dice.Whole(0, file.Bytes.Length - 1);
        return ($"{file.Name}, cut short at {length} of {file.Bytes.Length} bytes", file.Bytes[..length]);
    }

    (string Name, byte[] Bytes) Overwritten((string Name, byte[] Bytes) file)
    {
        // The copy leaves the caller's bytes alone. The file must hold at least one byte for a
        // start to be drawn.
        var bytes = (byte[])file.Bytes.Clone();
        var (at, length) = (dice.Whole(0, bytes.Length - 1), dice.Whole(1, 64));
        var zeros = dice.Chance(0.3f);
        // The run stops at the end of the file: in 100 bytes, a start of 90 and a length of 64
        // change only bytes 90 to 99.
        for (var i = at; i < Math.Min(bytes.Length, at + length); i++)
            bytes[i] = zeros ? (byte)0 : (byte)dice.Whole(0, 255);
        return ($"{file.Name}, with {(zeros ? "zeros" : "junk")} over {length} bytes at {at}", bytes);
    }

    (string Name, byte[] Bytes) Junk()
    {
        var bytes = new byte[dice.Chance(0.1f) ? dice.Whole(1_000_000, 4_000_000) : dice.Whole(1, 4096)];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)dice.Whole(0, 255);
        // An opening brace lets some of the junk past a check of the first byte. The array has at
        // least one byte, so the index holds.
        if (dice.Chance(0.3f))
            bytes[0] = (byte)'{';
        return ($"{bytes.Length} bytes of junk", bytes);
    }

    (string Name, byte[] Bytes) Nothing() => dice.Whole(1, 3) switch
    {
        1 => ("empty", []),
        2 => ("only spaces", Encoding.UTF8.GetBytes(" \n\t\r\n ")),
        _ => ("only zeros", new byte[dice.Whole(1, 8192)]),
    };

    (string Name, byte[] Bytes) NotAnObject()
    {
        // The last two are objects after all: one is empty, the other has a number where a section
        // belongs.
        var text = dice.Pick<string>(
            ["[]", "null", "0", "\"preferences\"", "true", "[" + whole + "]", "{}", "{\"ints\":7}"]);
        return ($"only {Shortened(text)}", Encoding.UTF8.GetBytes(text));
    }

    (string Name, byte[] Bytes) Nested()
    {
        var depth = dice.Whole(10, 100_000);
        // A depth of 2 gives {"ints":{"a":{"a":1}}}, valid JSON with its braces balanced.
        // System.Text.Json reads 64 levels by default, and the depths drawn lie on both sides of
        // that.
        var text = "{\"ints\":" + string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1"
            + new string('}', depth) + "}";
        return ($"nested {depth} deep", Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Written by an editor that put a mark in front or chose another encoding.</summary>
    (string Name, byte[] Bytes) Encoded((string Name, byte[] Bytes) file)
    {
        var text = Encoding.UTF8.GetString(file.Bytes);
        return dice.Whole(1, 3) switch
        {
            1 => ($"{file.Name}, after a byte order mark", [.. Encoding.UTF8.GetPreamble(), .. file.Bytes]),
            2 => ($"{file.Name}, in UTF-16", [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(text)]),
            _ => ($"{file.Name}, in Latin-1", Encoding.Latin1.GetBytes(text)),
        };
    }

    /// <summary>Numbers as no JSON writer writes them, which leaves the text invalid or the number absurd.</summary>
    (string Name, byte[] Bytes) Numbers()
    {
        var text = whole;
        var word = dice.Pick<string>(["NaN", "-Infinity", "Infinity", "1e99999", "-0", "0x10", "+5", "1.", ".5",
            "1e-99999", "123456789012345678901234567890"]);
        // The pattern needs a colon and a space before the number, as indented JSON has, and
        // leaves both out of the match. Text without such numbers is returned whole.
        var numbers = System.Text.RegularExpressions.Regex.Matches(text, @"(?<=: )-?\d[\d.eE+-]*");
        if (numbers.Count == 0)
            return ("no numbers", Encoding.UTF8.GetBytes(text));
        var number = numbers[dice.Whole(0, numbers.Count - 1)];
        // Spliced as text because a JSON tree could not hold most of these words: "a": 5400
        // becomes "a": 0x10.
        text = text[..number.Index] + word + text[(number.Index + number.Length)..];
        return ($"a number written {word}", Encoding.UTF8.GetBytes(text));
    }

    /// <summary>
    /// Keeps reports readable by cutting at 40 characters. The string of 100,000 letters is 100,002
    /// characters as JSON, with its quotes, and shows its first 40 and that count.
    /// </summary>
    static string Shortened(object? value)
    {
        var text = value switch
        {
            null => "null",
            JsonNode node => node.ToJsonString(),
            _ => value.ToString() ?? "",
        };
        return text.Length > 40 ? text[..40] + $"... ({text.Length} characters)" : text;
    }
}
