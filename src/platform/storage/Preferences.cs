namespace Stillhunt.Platform.Storage;

/// <summary>The player's values. A key holds one integer, float or string; as another kind it is absent.</summary>
public sealed class Preferences
{
    readonly Dictionary<string, object> values = [];

    // Only the frame's thread reads and changes the values; the lock is for the copy that the saving thread takes.
    readonly Lock changing = new();

    /// <summary>Raised when a value has become different, and only then.</summary>
    internal event Action? Changed;

    public bool Has(string key) => values.ContainsKey(key);

    public int? Int(string key) => values.GetValueOrDefault(key) as int?;

    public float? Float(string key) => values.GetValueOrDefault(key) as float?;

    public string? String(string key) => values.GetValueOrDefault(key) as string;

    public void Set(string key, int value) => Store(key, value);

    /// <summary>NaN and the infinities are not stored: the key keeps the last real number it had.</summary>
    public void Set(string key, float value)
    {
        if (float.IsFinite(value))
            Store(key, value);
    }

    public void Set(string key, string value) => Store(key, value);

    internal KeyValuePair<string, object>[] Copy()
    {
        lock (changing)
            return [.. values];
    }

    void Store<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;

        lock (changing)
            values[key] = value;
        Changed?.Invoke();
    }
}
