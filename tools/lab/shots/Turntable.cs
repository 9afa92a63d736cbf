namespace Stillhunt.Lab.Shots;

/// <summary>One model alone in good light, to be photographed from any side.</summary>
sealed class Turntable : IDisposable
{
    const float FieldOfView = 20;

    readonly Studio studio;
    readonly Simulation run = new(Workbench.Content);
    readonly Camera camera;

    public Turntable(Studio studio, Template template, Color background)
    {
        this.studio = studio;
        var root = run.Scenes.Root;
        root.Add(new Sky(new() { SunHeading = 50, SunHeight = 45, HazeDistance = float.PositiveInfinity }));
        camera = root.AddChild("Camera").Add(new Camera { FieldOfView = FieldOfView, Background = background });
        Model = template.Spawn(root);
        Model.AllBelow<View>().ForEach(view => view.Layer = ViewLayers.World);
        Bounds = Bounds.Around(Points());
    }

    public SceneObject Model { get; }

    /// <summary>Of the model at rest.</summary>
    public Bounds Bounds { get; }

    /// <summary>Pictures are framed by the model as it is posed, instead of as it is at rest.</summary>
    public bool FramesThePose { get; init; }

    /// <summary>A picture that the model at rest just fits into, if <paramref name="margin"/> is 1.</summary>
    /// <param name="looking">The camera's rotation.</param>
    public Bitmap Photograph(Quaternion looking, Vector2 size, float margin = 1.08f)
    {
        var spread = new Vector2(size.X / size.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / margin;
        var seen = Points().Select(point => looking.Inverted.Turn(point)).ToList();
        var centre = Bounds.Around(seen).Centre;
        var distance = seen.Select(point => point - centre)
            .Max(point => MathF.Max(MathF.Abs(point.X) / spread.X, MathF.Abs(point.Y) / spread.Y) - point.Z);

        camera.Owner.Rotation = looking;
        camera.Owner.Position = looking.Turn(centre - Vector3.Forward * distance);
        camera.Near = distance / 20;
        run.Runtime.ScreenSize = size;
        return studio.Photograph(run);
    }

    /// <summary>Shows something beside the model that the pictures are not framed by.</summary>
    public SceneObject AddAid(Mesh mesh)
    {
        var aid = run.Scenes.Root.AddChild("Aid");
        aid.Add(new MeshView(mesh, new() { IsLit = false }));
        return aid;
    }

    public void Dispose() => run.Dispose();

    IEnumerable<Vector3> Points() =>
        from view in Model.AllBelow<MeshView>()
        where view.IsActive && view.Material.Finish == Finish.Opaque
        from point in FramesThePose ? view.PosedPoints() : view.Points()
        select point;
}
