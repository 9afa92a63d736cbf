namespace Stillhunt.Game.State;

/// <summary>The names of all that can be shot. An animal's is also the key of its name in the language files.</summary>
public static class Species
{
    public const string Boar = "boar";
    public const string Hare = "hare";
    public const string Brindlet = "brindlet";
    public const string Duck = "duck";
    public const string Goose = "goose";
    public const string Fox = "fox";
    public const string Calf = "calf";
    public const string Moose = "moose";
    public const string Bear = "bear";
    public const string Deer = "deer";
    public const string Wolf = "wolf";
    public const string Pheasant = "pheasant";
    public const string Partridge = "partridge";
    public const string Pigeon = "pigeon";

    public const string Target = "target";
    public const string TargetBoar = "targetBoar";
    public const string Plate = "plate";

    /// <summary>The animals, without the range's targets.</summary>
    public static IReadOnlyList<string> All { get; } =
        [Boar, Hare, Brindlet, Duck, Goose, Fox, Calf, Moose, Bear, Deer, Wolf, Pheasant, Partridge, Pigeon];
}
