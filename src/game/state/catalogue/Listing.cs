namespace Stillhunt.Game.State.Catalogue;

/// <summary>What the catalogue says of any item.</summary>
/// <param name="Name">Also the key of its caption, its picture and its model.</param>
/// <param name="KeySuffix">Ends the keys of its stored state.</param>
/// <param name="Level">The level that the player needs for it.</param>
/// <param name="IsStarter">A new player owns it, and has it equipped.</param>
public sealed record Listing(string Name, string KeySuffix, int Level, int Cost, bool IsStarter = false);
