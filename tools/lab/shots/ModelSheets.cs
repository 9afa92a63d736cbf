namespace Stillhunt.Lab.Shots;

/// <summary>A sheet for every model: from three sides and at an angle, and then each motion in four moments.</summary>
sealed class ModelSheets : IShotList
{
    const int Moments = 4;

    static readonly Color Paper = Color.Hex(0xA9B7BD);
    static readonly Vector2 Large = new(480, 400);
    static readonly Vector2 Small = new(240, 190);

    static readonly (string Name, Quaternion Looking)[] Sides =
    [
        ("", Rotations.FromAngles(14, 232, 0)),
        ("right", Rotations.FromHeading(270)),
        ("front", Rotations.FromHeading(180)),
        ("top", Rotations.FromAngles(90, 270, 0)),
    ];

    public IEnumerable<Shot> Shots =>
        Workbench.Content.Models.Select(model => new Shot($"model-{model.Name}", studio => Sheet(studio, model)));

    static Bitmap Sheet(Studio studio, Template model)
    {
        using var table = new Turntable(studio, model, Paper);
        var sheet = new ContactSheet((int)Large.X * Sides.Length);
        var animator = table.Model.FindBelow<Animator>();
        table.AddAid(GroundLine(table.Bounds));
        foreach (var (name, looking) in Sides)
            sheet.Add(table.Photograph(looking, Large), name);

        foreach (var motion in animator?.Motions ?? [])
        {
            for (var moment = 1; moment <= Moments; moment++)
            {
                animator!.Cut(motion.Name, motion.Seconds * moment / Moments);
                sheet.Add(table.Photograph(Rotations.FromAngles(4, 258, 0), Small, margin: 1.25f), moment == 1 ? motion.Name : "");
            }
        }

        return sheet.Finish();
    }

    static Mesh GroundLine(Bounds bounds) => new MeshBuilder()
        .Rod(Vector3.Forward * -bounds.Radius * 2, Vector3.Forward * bounds.Radius * 2, bounds.Radius / 250, 3, Paper.Shaded(0.6f))
        .Smooth();
}
