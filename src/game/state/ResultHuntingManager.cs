using System.Text.Json;

namespace Stillhunt.Game.State;

/// <summary>Counts one hunt, and carries its tally to the menu. Only animals count, not the range's targets.</summary>
public sealed class ResultHuntingManager(Preferences preferences)
{
    public const string KEY_RESULT_HUNTING = "key_result_hunting";

    /// <summary>1 while a saved result waits to be shown, 0 once it has been taken.</summary>
    public const string KEY_RESULT_HUNTING_SAVING = "key_result_hunting_saving";

    static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public ResultHUnting ResultHunting { get; set; } = new();

    /// <summary>Counts a kill.</summary>
    public void SaveDataAll(string name)
    {
        if (IsCounted(name))
            ResultHunting.Killed(name)++;
    }

    /// <summary>Counts a collected carcass.</summary>
    public void SaveDataTake(string name)
    {
        if (IsCounted(name))
            ResultHunting.Collected(name)++;
    }

    public void AddWoundMoney(string name) => ResultHunting.countWounded += PenaltyFor(name);

    public void TakeAwayWoundMoney(string name) => ResultHunting.countWounded -= PenaltyFor(name);

    /// <summary>The experience that the kills have earned.</summary>
    public int GetExp() => Species.All.Sum(name => Expirience.experience[name] * ResultHunting.Killed(name));

    public void SaveObject()
    {
        preferences.Set(KEY_RESULT_HUNTING, JsonSerializer.Serialize(ResultHunting, Format));
        preferences.Set(KEY_RESULT_HUNTING_SAVING, 1);
    }

    /// <summary>Takes the saved result. One that is missing or damaged is an empty one.</summary>
    public void RestoreObject()
    {
        ResultHunting = Parse(preferences.String(KEY_RESULT_HUNTING) ?? "") ?? new();
        preferences.Set(KEY_RESULT_HUNTING_SAVING, 0);
    }

    static bool IsCounted(string name) => Species.All.Contains(name);

    static int PenaltyFor(string name) => IsCounted(name) ? Expirience.WoundPenalty(name) : 0;

    static ResultHUnting? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<ResultHUnting>(json, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
