namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>Almond eyes with a dark rim, an iris, a pupil and a glint, lying in the head's surface.</summary>
sealed record Eyes(float Radius, float Along, float Around) : IFeature
{
    const int Sides = 6;

    /// <summary>How far to either side the surface's slope is measured, along and around.</summary>
    const float StepAlong = 0.2f, StepAround = 0.08f;

    static readonly Color Dark = Color.Hex(0x0D0A09);
    static readonly Vector3 Narrow = new(1.2f, 0.8f, 1);

    /// <summary>How far a predator's eye is tilted down toward its nose, in degrees. That narrows it too.</summary>
    public float Slant { get; init; }

    public Vector3 PlaceOn(Form head) => head.At(Along).Around(Around);

    public void AddTo(MeshBuilder mesh, Rig rig, Coat coat, int side, bool near)
    {
        if (!near)
            return;

        var head = rig.HeadForm;
        var toNose = head.At(Along + StepAlong).Around(Around) - head.At(Along - StepAlong).Around(Around);
        var toChin = head.At(Along).Around(Around + StepAround) - head.At(Along).Around(Around - StepAround);
        var looking = Rotations.Looking(Vector3.Cross(toNose, toChin));
        looking = Rotations.Between(-looking.Right, toNose) * looking * Rotations.FromAngles(0, 0, Slant);

        var shape = Slant == 0 ? Vector3.One : Narrow;
        using var place = mesh.At(new Placement(PlaceOn(head), looking, shape * Radius * rig.Anatomy.HeadSize));
        mesh.Skin = new(rig.Lids);
        mesh.Loft([Ring(new(1.9f, 1.2f), -0.7f, Dark), Ring(new(1.2f, 0.85f), 0, Dark)]);
        Disc(Ring(new(0.88f, 0.74f), 0.04f, coat.Iris));
        Disc(Ring(new(0.48f), 0.08f, Dark));
        mesh.Face(Color.White, new(0.1f, 0.15f, 0.12f), new(0.45f, 0.2f, 0.12f), new(0.25f, 0.5f, 0.12f));

        Corner[] Ring(Vector2 radii, float bulge, Color color) =>
            mesh.Ring(Vector3.Forward * bulge, Quaternion.Identity, radii, Sides, color);

        void Disc(Corner[] ring) => mesh.Face(ring[0].Color, Array.ConvertAll(ring, corner => corner.Position));
    }
}
