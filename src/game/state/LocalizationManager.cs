namespace Stillhunt.Game.State;

/// <summary>The game's texts in the player's language.</summary>
public sealed class LocalizationManager : SingleInstance
{
    public const string missingTextString = "Localized text not found";

    const string English = "localizedText_en.json";
    const string Arabic = "localizedText_arab.json";

    /// <summary>The files of the languages that are read from right to left.</summary>
    static readonly string[] RightToLeft = [Arabic];

    Dictionary<string, string> localizedText = [];
    bool isReady;

    /// <summary>The language files by two-letter code.</summary>
    public static IReadOnlyDictionary<string, string> Files { get; } = new Dictionary<string, string>
    {
        ["en"] = English,
        ["ar"] = Arabic,
        ["fr"] = "localizedText_fra.json",
        ["de"] = "localizedText_de.json",
        ["it"] = "localizedText_ita.json",
        ["pt"] = "localizedText_port.json",
        ["ru"] = "localizedText_ru.json",
        ["es"] = "localizedText_sp.json",
        ["tr"] = "localizedText_turk.json",
    };

    public string GetLocalizedValue(string key) => localizedText.GetValueOrDefault(key, missingTextString);

    public bool GetIsReady() => isReady;

    /// <summary>
    /// Ends up ready whatever the files hold, because the loading scene waits for that. The interface is laid out
    /// right to left while the texts are in a language read that way.
    /// </summary>
    public void LoadLocalizedText()
    {
        var file = Files.GetValueOrDefault(Runtime.Host.Language, English);
        var texts = Read(file);
        localizedText = texts ?? (file == English ? null : Read(English)) ?? [];
        Runtime.Ui.ReadsRightToLeft = texts is not null && RightToLeft.Contains(file);
        Log($"Data loaded, dictionary contains: {localizedText.Count} entries");
        isReady = true;
    }

    /// <summary>Lays the texts of a language file on the web over the packaged ones, to try a translation.</summary>
    public IEnumerable<Wait> testLoad(string testPath)
    {
        var request = Runtime.Host.Web.Fetch(testPath);
        while (!request.IsCompleted)
            yield return Wait.Frame;

        if (request.Result.Error is { } error)
        {
            Log(error);
            yield break;
        }

        foreach (var (key, value) in Parse(testPath, request.Result.Text) ?? [])
            localizedText[key] = value;
        isReady = true;
    }

    protected override void OnKept() => LoadLocalizedText();

    Dictionary<string, string>? Read(string file)
    {
        var json = Runtime.Content.Text(file) ?? "";
        Log($"Data loaded {json} entries");
        return Parse(file, json);
    }

    Dictionary<string, string>? Parse(string source, string json)
    {
        var table = LocalizationData.Parse(json);
        if (table is null)
            Log($"{source} is missing or unreadable.");
        return table;
    }
}
