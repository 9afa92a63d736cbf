using System.Text.Json;

namespace Stillhunt.Game.State;

public sealed record LocalizationItem(string? key, string? value);

/// <summary>A language file.</summary>
public sealed record LocalizationData(LocalizationItem?[]? items)
{
    /// <summary>The texts by key, or null if this is no language file. Of a repeated key the last wins.</summary>
    public static Dictionary<string, string>? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<LocalizationData>(json)?.ToTable();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    Dictionary<string, string>? ToTable()
    {
        if (items is null)
            return null;

        var table = new Dictionary<string, string>();
        foreach (var item in items)
        {
            if (item is { key: { } key, value: { } value })
                table[key] = value;
        }

        return table;
    }
}
