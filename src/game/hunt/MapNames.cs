namespace Stillhunt.Game.Hunt;

/// <summary>The names of a map's objects, by which the hunter and the game tell what they have run into.</summary>
public static class MapNames
{
    /// <summary>The land, which ducks and plates come down on.</summary>
    public const string Ground = "Terrain";

    /// <summary>The water, which the hunter wades through and ducks swim on.</summary>
    public const string Water = "WaterBasicDaytime";

    /// <summary>The inside of the goose hide, where the hunter may sit and call.</summary>
    public const string Hide = "GooseSpawn";
}
