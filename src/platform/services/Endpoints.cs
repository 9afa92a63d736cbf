using System.Text.Json;

namespace Stillhunt.Platform.Services;

/// <summary>The addresses a publisher may give the game. An empty one is never fetched, opened or offered.</summary>
public sealed record Endpoints
{
    public const string FileName = "endpoints.json";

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
            return JsonSerializer.Deserialize<Endpoints>(File.ReadAllText(Path.Combine(folder, FileName)), Format)
                ?? new();
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFromDisk())
        {
            log.Write($"{FileName} is not used: {failure.Message}");
            return new();
        }
    }
}
