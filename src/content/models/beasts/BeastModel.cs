using Stillhunt.Content.Models.Beasts.Motions;
using Stillhunt.Content.Models.Beasts.Shape;

namespace Stillhunt.Content.Models.Beasts;

/// <summary>How one kind of four-legged animal looks and moves.</summary>
public sealed class BeastModel
{
    // The fine mesh is drawn within this distance, and further by so much for each unit of the animal's legs.
    const float FineWithin = 40;
    const float FurtherPerLeg = 22;

    readonly Lazy<(Rig Rig, Detail[] Levels)> built;

    internal BeastModel(string name, Anatomy anatomy, Coat coat, Manner manner)
    {
        (Name, Manner) = (name, manner);
        built = new(() =>
        {
            var rig = new Rig(anatomy);
            var (fine, coarse) = (new Pelt(rig, coat, near: true).Build(), new Pelt(rig, coat, near: false).Build());
            return (rig, [new(fine, FineWithin + FurtherPerLeg * rig.LegLength * Unit * Scale), new(coarse)]);
        });
    }

    public string Name { get; }

    /// <summary>The scale of the object that wears it.</summary>
    public required float Scale { get; init; }

    /// <summary>What it fills as it stands, in the object's own units.</summary>
    public required Box StandingBox { get; init; }

    /// <summary>Where it lies as it sleeps.</summary>
    public required Box LyingBox { get; init; }

    /// <summary>One of the anatomy's units in the object's.</summary>
    internal float Unit { get; init; } = 0.01f;

    /// <summary>How far the anatomy's origin is ahead of the object's.</summary>
    internal float Ahead { get; init; }

    Manner Manner { get; }

    /// <summary>Scales the object, and gives it its animator, its figure and its shadow, but no collider.</summary>
    public Animator Dress(SceneObject beast)
    {
        var (rig, levels) = built.Value;
        var (fore, hind) = (rig.Legs[1].Fetlock, rig.Legs[3].Fetlock);
        var middle = Vector3.Forward * (fore.Z + hind.Z) / 2;
        var reach = new Vector2(rig.HalfWidth, (fore.Z - hind.Z) / 2);

        beast.LocalScale = new(Scale);
        var figure = beast.AddChild("Figure", Vector3.Forward * Ahead);
        figure.LocalScale = new(Unit);

        var footing = beast.Add(new Footing(figure, middle, reach));
        var director = new Director(Manner, footing, rig.LegLength);
        var bed = (LyingBox.Centre - figure.LocalPosition) / Unit;
        var repertoire = new Repertoire(rig, Manner, bed, footing, director);
        var animator = beast.Add(new Animator(rig.Skeleton, [.. repertoire.Motions()], director.Direct));
        beast.Add(director);
        figure.Add(new MeshView(levels) { Animator = animator });
        GroundShadow.AddTo(figure, reach * new Vector2(4.4f, 4), middle);
        return animator;
    }
}
