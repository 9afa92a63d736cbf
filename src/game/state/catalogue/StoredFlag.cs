namespace Stillhunt.Game.State.Catalogue;

/// <summary>A yes or no that is read from the preferences once, and written to them whenever it is set.</summary>
sealed class StoredFlag(Preferences preferences, string key, bool whenAbsent)
{
    public bool Value
    {
        get;
        set
        {
            preferences.Set(key, value ? 1 : 0);
            field = value;
        }
    } = preferences.Int(key) is { } stored ? stored == 1 : whenAbsent;
}
