using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Common;

/// <summary>One map's herd of one species in the preferences, and how it has grown back since it was saved.</summary>
/// <param name="size">The number of animals in the full herd.</param>
public sealed class SavedHerd(Preferences preferences, HerdKeys keys, int size)
{
    /// <summary>A herd is first saved after its first loss, and stays saved for good.</summary>
    public bool Exists => preferences.Has(keys.Second);

    /// <summary>How many were alive at the save. A herd that was never saved is full.</summary>
    public int Count => Math.Clamp(preferences.Int(keys.Count) ?? (Exists ? 0 : size), 0, size);

    public void Save(int count, long time, int secondSpawn)
    {
        preferences.Set(keys.Count, count);
        preferences.Set(keys.Time, unchecked((int)time));
        preferences.Set(keys.Second, secondSpawn);
    }

    /// <summary>Adds an animal for every whole period since the save.</summary>
    /// <param name="timeSpawn">The seconds that one animal takes to grow back.</param>
    /// <param name="secondSpawn">The seconds that have been counted toward the next one already.</param>
    public Regrowth CatchUp(long time, int timeSpawn, int secondSpawn)
    {
        var (periods, rest) = Math.DivRem(SecondsSinceSave(time), timeSpawn);
        var seconds = rest + secondSpawn;
        var rollsOver = seconds > timeSpawn;
        var count = (int)Math.Min(size, Count + (long)periods + (rollsOver ? 1 : 0));
        return new(count, rollsOver ? seconds - timeSpawn : seconds, rollsOver);
    }

    // Subtracting in 32 bits stays right when the stored clock wraps in 2038. A clock set back has stood still.
    int SecondsSinceSave(long time) => Math.Max(0, unchecked((int)time - (preferences.Int(keys.Time) ?? 0)));
}

/// <summary>What a saved herd has come to.</summary>
/// <param name="Seconds">Left over toward the next animal.</param>
/// <param name="RollsOver">The seconds counted before made up one more animal, and are used up.</param>
public readonly record struct Regrowth(int Count, int Seconds, bool RollsOver);
