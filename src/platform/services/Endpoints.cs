using System.Text.Json;

namespace Stillhunt.Platform.Services;

/// <summary>The addresses a publisher may give the game. An empty one is never fetched, opened or offered.</summary>
public sealed record Endpoints
{
    public const string FileName = "endpoints.json";

    // A few addresses. The name may lead to a device that never ends, which is not read further than this.
    const int MostBytes = 64 * 1024;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
    };

    public string RemoteConfiguration { get; init; } = "";

    /// <summary>The game's page as the store's own application knows it.</summary>
    public string StoreMarket { get; init; } = "";

    /// <summary>The game's page in the store, for a browser.</summary>
    public string StoreWeb { get; init; } = "";

    public string SocialPage { get; init; } = "";

    public bool HasStorePage => StoreMarket != "" || StoreWeb != "";

    public bool HasSocialPage => SocialPage != "";

    /// <summary>A file that is missing or damaged names no addresses; the game is whole without them.</summary>
    public static Endpoints Read(string folder, ILineLog log)
    {
        try
        {
            var bytes = SmallFile.Read(Path.Combine(folder, FileName), MostBytes);
            using var text = new StreamReader(new MemoryStream(bytes));
            return JsonSerializer.Deserialize<Endpoints>(text.ReadToEnd(), Format) ?? new();
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFromDisk())
        {
            log.Write($"{FileName} is not used: {failure.Message}");
            return new();
        }
    }
}
