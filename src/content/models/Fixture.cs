namespace Stillhunt.Content.Models;

/// <summary>How a fixture belongs to the ground that it stands on.</summary>
public enum Stature
{
    /// <summary>Takes the colour of the ground, like grass.</summary>
    Turf,

    /// <summary>Keeps its colours, and is too slight to cast a shadow or be in anyone's way.</summary>
    Slight,

    /// <summary>Casts a shadow, and is not sown in clearings.</summary>
    Bulky,
}

/// <summary>A model that stays where it is put on the land, with its foot at its origin: a plant, a rock, a hut.</summary>
public sealed record Fixture(params Detail[] Levels)
{
    public Material Material { get; init; } = Material.Plain;
    public Stature Stature { get; init; } = Stature.Bulky;

    /// <summary>Makes the colliders of one copy, in the model's own units.</summary>
    public IReadOnlyList<Func<Collider>> Obstacles { get; init; } = [];

    public Bounds Bounds => Levels[0].Mesh.Bounds;

    /// <summary>The same, stopping the hunter and rays with a box.</summary>
    public Fixture Blocking(Vector3 centre, Vector3 size) => this with
    {
        Obstacles = [.. Obstacles, () => new BoxCollider { Shape = new(centre, size), Layer = Layer.Obstacle }],
    };

    /// <summary>The same, stopping the hunter and rays with a round-topped post that comes out of the ground.</summary>
    public Fixture Blocking(float radius, float height, Vector2 place = default) => this with
    {
        Obstacles =
        [
            .. Obstacles,
            () => new CapsuleCollider
            {
                Centre = place.AtHeight(height / 2 - radius),
                Radius = radius,
                Height = height + 2 * radius,
                Layer = Layer.Obstacle,
            },
        ],
    };
}
