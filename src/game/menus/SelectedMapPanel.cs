namespace Stillhunt.Game.Menus;

/// <summary>A species that lives on a map.</summary>
public sealed record MapAnimal(string Species, Picture Picture);

/// <summary>One of the places for a map's animals.</summary>
public sealed record AnimalSlot(SceneObject Card, Image Picture, Text Name);

/// <summary>All that tells of the chosen map. The entries of the map list fill it in.</summary>
public sealed record SelectedMapPanel
{
    public const int MostAnimals = 5;

    /// <summary>Tinted by whether the player's level suffices.</summary>
    public required Image Readiness { get; init; }

    public required Text Status { get; init; }
    public required Image Logo { get; init; }
    public required Text Name { get; init; }
    public required IReadOnlyList<AnimalSlot> Animals { get; init; }

    /// <summary>Behind the whole menu.</summary>
    public required Image View { get; init; }
}

/// <summary>The start button wears its lock, in place of its arrow, while the chosen map is locked.</summary>
public sealed record StartButton(SceneObject Lock, SceneObject Arrow);
