/*
 * Makes one contact sheet for each content model. Each shot holds a closure, so Sheet does its
 * work only when the shot is taken. Sheet poses a Turntable in a fixed order: the angled view
 * before the body box is added, the named sides with it, then the motions with it hidden. BodyBox
 * and GroundLine build meshes that go in through AddAid, so they never affect the framing.
 */
namespace Stillhunt.Lab.Shots;

/// <summary>A sheet for every model: at an angle, from three sides with its body box, and each motion in four moments.</summary>
sealed class ModelSheets : IShotList
{
    const int Moments = 4;

    static readonly Color Paper = Color.Hex(0xA9B7BD);
    static readonly Vector2 Large = new(480, 400);
    static readonly Vector2 Small = new(240, 190);
    static readonly Quaternion AtAnAngle = Rotations.FromAngles(14, 232, 0);

    static readonly (string Name, Quaternion Looking)[] Sides =
    [
        ("right", Rotations.FromHeading(270)),
        ("front", Rotations.FromHeading(180)),
        ("top", Rotations.FromAngles(90, 270, 0)),
    ];

    public IEnumerable<Shot> Shots =>
        Workbench.Content.Models.Select(model => new Shot($"model-{model.Name}", studio => Sheet(studio, model)));

    static Bitmap Sheet(Studio studio, Template model)
    {
        using var table = new Turntable(studio, model, Paper) { FramesThePose = true };
        // The width holds four large pictures, 4 x 480 = 1920, which equals eight small ones of
        // 240.
        var sheet = new ContactSheet((int)Large.X * (Sides.Length + 1));
        var animator = table.Model.FindBelow<Animator>();
        table.AddAid(GroundLine(table.Bounds));
        sheet.Add(table.Photograph(AtAnAngle, Large));
        var box = table.AddAid(BodyBox(table.Model));
        foreach (var (name, looking) in Sides)
            sheet.Add(table.Photograph(looking, Large), name);

        box.Hide();
        foreach (var motion in animator?.Motions ?? [])
        {
            for (var moment = 1; moment <= Moments; moment++)
            {
                // Counting from 1 skips the motion's start and includes its end: a motion of 2 s
                // is cut to 0.5, 1, 1.5 and 2 s.
                animator!.Cut(motion.Name, motion.Seconds * moment / Moments);
                sheet.Add(table.Photograph(Rotations.FromAngles(4, 258, 0), Small, margin: 1.25f), moment == 1 ? motion.Name : "");
            }
        }

        return sheet.Finish();
    }

    static Mesh BodyBox(SceneObject model)
    {
        var edges = new MeshBuilder();
        // A model without a box collider gets an empty mesh, so the caller can add and hide the
        // aid without a special case.
        if (model.Find<BoxCollider>()?.Shape is not var (centre, size))
            return edges.Smooth();

        using var scaled = edges.At(model.World);
        for (var corner = 0; corner < 8; corner++)
        {
            foreach (var axis in (int[])[1, 2, 4])
            {
                // Bits 1, 2 and 4 of a corner choose its X, Y and Z side. Drawing only from the
                // end whose bit is clear gives 12 edges, not 24: corner 5 draws just 5 to 7.
                if ((corner & axis) == 0)
                    edges.Rod(At(corner), At(corner | axis), size.Length() / 600, 3, Color.Hex(0xD8342C));
            }
        }

        return edges.Smooth();

        Vector3 At(int corner) => centre + (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)) * size;
    }

    static Mesh GroundLine(Bounds bounds) => new MeshBuilder()
        .Rod(Vector3.Forward * -bounds.Radius * 2, Vector3.Forward * bounds.Radius * 2, bounds.Radius / 250, 3, Paper.Shaded(0.6f))
        .Smooth();
}
