namespace Stillhunt.Platform.Storage;

/// <summary>The player's stored values. A key holds one integer, float or string; asked for as another, it is absent.</summary>
public sealed class Preferences
{
    readonly Dictionary<string, object> values = [];

    public bool Has(string key) => values.ContainsKey(key);

    public int? Int(string key) => values.GetValueOrDefault(key) as int?;

    public float? Float(string key) => values.GetValueOrDefault(key) as float?;

    public string? String(string key) => values.GetValueOrDefault(key) as string;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    void Store<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T stored || !stored.Equals(value))
            values[key] = value;
    }
}
