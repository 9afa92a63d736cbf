namespace Stillhunt.Game.State;

/// <summary>The scenes' names. A map's is also the key of its name in the language files.</summary>
public static class SceneName
{
    public const string Loading = "Loading";
    public const string Menu = "Menu";
    public const string Range = "One";
    public const string Lodge = "home";

    public const string Kuwait = "Kuwait";
    public const string Hungary = "Hungary";
    public const string Poland = "Poland";
    public const string Sweden = "Sweden";
    public const string Canada = "Canada";
    public const string Siberia = "Siberia";

    /// <summary>The hunting maps, in the order in which they open.</summary>
    public static IReadOnlyList<string> Maps { get; } = [Kuwait, Hungary, Poland, Sweden, Canada, Siberia];
}
