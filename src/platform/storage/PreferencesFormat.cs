using System.Text.Json;

namespace Stillhunt.Platform.Storage;

/// <summary>Preferences as JSON: <c>{"ints": {...}, "floats": {...}, "strings": {...}}</c>.</summary>
static class PreferencesFormat
{
    const string Ints = "ints";
    const string Floats = "floats";
    const string Strings = "strings";

    /// <summary>An entry of the wrong kind, or out of range, is left out; the others are kept.</summary>
    /// <exception cref="JsonException">
    /// The text is not a JSON object, or none of its sections is one: then nothing of it can be read, although the
    /// player's values may well be in it.
    /// </exception>
    public static Preferences Read(ReadOnlyMemory<byte> json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The preferences are not a JSON object.");

        var preferences = new Preferences();
        var anySection = false;
        foreach (var section in document.RootElement.EnumerateObject())
        {
            if (section.Name is not (Ints or Floats or Strings) || section.Value.ValueKind != JsonValueKind.Object)
                continue;

            anySection = true;
            foreach (var entry in section.Value.EnumerateObject())
                ReadEntry(section, entry, preferences);
        }

        return anySection ? preferences : throw new JsonException("It has no section of integers, floats or strings.");
    }

    public static void Write(Stream stream, Preferences preferences)
    {
        var entries = preferences.Copy().OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        WriteSection<int>(Ints, json.WriteNumber);
        WriteSection<float>(Floats, json.WriteNumber);
        WriteSection<string>(Strings, json.WriteString);
        json.WriteEndObject();

        void WriteSection<T>(string name, Action<string, T> writeEntry)
        {
            json.WriteStartObject(name);
            foreach (var entry in entries)
            {
                if (entry.Value is T value)
                    writeEntry(entry.Key, value);
            }

            json.WriteEndObject();
        }
    }

    static void ReadEntry(JsonProperty section, JsonProperty entry, Preferences preferences)
    {
        try
        {
            switch (section.Name, entry.Value.ValueKind)
            {
                case (Ints, JsonValueKind.Number) when entry.Value.TryGetInt32(out var whole):
                    preferences.Set(entry.Name, whole);
                    break;
                case (Floats, JsonValueKind.Number) when entry.Value.TryGetSingle(out var number):
                    preferences.Set(entry.Name, number);
                    break;
                case (Strings, JsonValueKind.String):
                    preferences.Set(entry.Name, entry.Value.GetString()!);
                    break;
            }
        }
        catch (InvalidOperationException)
        {
            // A key or text that is not valid Unicode costs only its own entry.
        }
    }
}
