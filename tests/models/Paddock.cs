using Stillhunt.Content.Models.Beasts;

namespace Stillhunt.Tests.Models;

/// <summary>One animal without a script on an even slope, led about by the test.</summary>
sealed class Paddock : IDisposable
{
    const float Heading = 40;

    readonly MeshView view;

    public Paddock(string name, float slope = 0)
    {
        Model = BeastModels.All.Single(model => model.Name == name);
        Land = HeightField.Sample(new(-200), 50, 8, place => slope * place.X);
        Beast = BeastModels.OnShow(Model).Build();
        Run = TestScene.Play(root => root.AddChild(Beast).Parent!.Add(new GroundCollider { Field = Land }));
        (Animator, view) = (Beast.Get<Animator>(), Beast.FindBelow<MeshView>()!);
        Run.Frames(1);
    }

    public BeastModel Model { get; }
    public HeightField Land { get; }
    public SceneObject Beast { get; }
    public Simulation Run { get; }
    public Animator Animator { get; }

    /// <summary>Leads it straight on, tipped nose down as a script would on its way to a lower point.</summary>
    public Paddock Lead(float speed, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var place = (Beast.Position + Rotations.FromHeading(Heading).Forward * speed / Clock.FramesPerSecond).Plan;
            Beast.Position = place.AtHeight(Land.HeightAt(place) + 0.3f);
            Beast.Rotation = Rotations.FromAngles(15, Heading, 0);
            Run.Frames(1);
        }

        return this;
    }

    /// <summary>Every corner of it, where it is drawn in the world.</summary>
    public Vector3[] Corners()
    {
        var bones = Animator.Skinning(new Matrix4x4[Skeleton.MostBones]).ToArray();
        return Array.ConvertAll(view.Levels[0].Mesh.Vertices.ToArray(), vertex => view.Owner.World.ToWorld(
            Vector3.Transform(
                vertex.Position,
                Matrix4x4.Lerp(bones[vertex.Bone], bones[vertex.OtherBone], vertex.OtherShare / 255f))));
    }

    /// <summary>Which of those corners are the soles of its feet.</summary>
    public int[] Soles() =>
    [
        .. from corner in view.Levels[0].Mesh.Vertices.ToArray().Index()
           where corner.Item.Position.Y == 0
           select corner.Index,
    ];

    public void Dispose() => Run.Dispose();
}
