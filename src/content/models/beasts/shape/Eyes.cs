namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>Almond eyes with a dark rim, an iris, a pupil and a glint, set on the head's surface.</summary>
/// <param name="Forward">How far they look from the side toward the front, in degrees.</param>
sealed record Eyes(float Radius, float Along, float Around, float Forward) : IFeature
{
    const int Sides = 6;

    static readonly Color Dark = Color.Hex(0x0D0A09);

    public Vector3 PlaceOn(Form head) => head.At(Along).Around(Around);

    public void AddTo(MeshBuilder mesh, Rig rig, Coat coat, int side, bool near)
    {
        if (!near)
            return;

        var looking = rig.Skull.Rotation * Rotations.FromAngles(-18, 90 - Forward, 0);
        using var place = mesh.At(PlaceOn(rig.HeadForm), looking, Radius * rig.Anatomy.HeadSize);
        mesh.Skin = new(rig.Lids);
        mesh.Loft([Ring(new(1.6f, 1.15f), -0.5f, Dark), Ring(new(1.1f, 0.85f), 0.22f, Dark)], closed: false);
        Disc(Ring(new(1.1f, 0.85f), 0.22f, Dark));
        Disc(Ring(new(0.8f, 0.72f), 0.27f, coat.Iris));
        Disc(Ring(new(0.42f), 0.32f, Dark));
        mesh.Face(Color.White, new(0.1f, 0.2f, 0.37f), new(0.45f, 0.25f, 0.37f), new(0.25f, 0.55f, 0.37f));

        Corner[] Ring(Vector2 radii, float bulge, Color color) =>
            mesh.Ring(Vector3.Forward * bulge, Rotations.FromAngles(0, 0, 0), radii, Sides, color);

        void Disc(Corner[] ring) => mesh.Face(ring[0].Color, Array.ConvertAll(ring, corner => corner.Position));
    }
}
