namespace Stillhunt.Game.State.Catalogue;

/// <summary>A weapon's figures on paper. The hunt times its shots and reloads by the weapon's name instead.</summary>
public readonly record struct Handling(float Weight, float SpeedShoot, float TimeReload, float CostShoot);

/// <summary>All that sets one weapon apart in the catalogue.</summary>
public sealed record WeaponSheet
{
    public required Listing Listing { get; init; }
    public required int Magazine { get; init; }

    /// <summary>The names of the four choices in its ammunition menu.</summary>
    public required IReadOnlyList<string> Bullets { get; init; }

    public required string DefaultBullet { get; init; }
    public required Handling Handling { get; init; }

    /// <summary>A rifle's menu: every choice is its one calibre.</summary>
    public static IReadOnlyList<string> Only(string bullet) => [bullet, bullet, bullet, bullet];
}
