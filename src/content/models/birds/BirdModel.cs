namespace Stillhunt.Content.Models.Birds;

/// <summary>Where a bird is when nothing is asked of it.</summary>
public enum Haunt
{
    Ground,
    Perch,
    Water,
    Sky,
}

/// <summary>
/// A bird's sheet of measures and plumage, in centimetres of the living bird. The object that it dresses faces +z and
/// has its origin under the bird's feet, or on the waterline if the bird swims.
/// </summary>
public sealed class BirdModel
{
    const float FineWithin = 70;

    static readonly Material Feathers = new() { Softness = 0.8f };

    readonly Lazy<(BirdRig Rig, Detail[] Levels, Motion[] Motions)> built;

    public BirdModel() => built = new(() =>
    {
        var rig = new BirdRig(this);
        Detail[] levels = [new(BirdMesh.Build(rig, isFine: true), FineWithin), new(BirdMesh.Build(rig, isFine: false))];
        return (rig, levels, BirdMotions.Of(rig));
    });

    public required string Name { get; init; }

    /// <summary>The template's scale.</summary>
    public required float Scale { get; init; }

    /// <summary>The living bird's body box, in the object's own units.</summary>
    public required Box BodyBox { get; init; }

    /// <summary>In the world's units. Small birds are larger than life, so that they can be seen and shot.</summary>
    public required float Centimetre { get; init; }

    public required Haunt Haunt { get; init; }

    public required Shape Shape { get; init; }
    public required Plumage Plumage { get; init; }

    /// <summary>Scales the object, and gives it the bird's figure, its shadow and the animator that moves it.</summary>
    public Animator Dress(SceneObject bird)
    {
        var (rig, levels, motions) = built.Value;
        bird.LocalScale = new(Scale);
        var figure = bird.AddChild("Figure");
        figure.LocalScale = new(Centimetre / Scale);
        var director = bird.Add(new BirdDirector(rig, figure));
        var animator = bird.Add(new Animator(rig.Skeleton, motions, director.Direct));
        figure.Add(new MeshView(levels, Feathers) { Animator = animator });
        if (Haunt != Haunt.Water)
            GroundShadow.AddTo(figure, new Vector2(3.2f, 5.5f) * rig.Girth, rig.Centre);
        return animator;
    }
}
