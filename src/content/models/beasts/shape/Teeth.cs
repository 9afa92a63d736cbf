namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>Fangs and cheek teeth, which show when the jaw drops.</summary>
sealed record Teeth(float FangLength) : IFeature
{
    static readonly Color Enamel = Color.Hex(0xFFF8E6);

    /// <summary>How far along the muzzle's last two stretches each stands, and its share of a fang's length.</summary>
    static readonly (float Along, float Size)[] Row = [(1.75f, 1), (1.2f, 0.5f), (0.7f, 0.55f)];

    public void AddTo(MeshBuilder mesh, Rig rig, Coat coat, int side, bool near)
    {
        foreach (var (along, size) in near ? Row : [])
        {
            Tooth(rig.Teeth[0], rig.HeadForm.At(3 + along).Around(0.76f), -size);
            Tooth(rig.Teeth[1], rig.JawForm.At(1.1f + along).Around(0.2f), size * 0.85f);
        }

        void Tooth(int bone, Vector3 gum, float length)
        {
            var growth = rig.Skull.Rotation.Up * length * FangLength;
            mesh.Skin = new(bone);
            mesh.Tube([(gum - growth * 0.2f, FangLength * 0.3f), (gum + growth, 0)], 3, Enamel, closed: false);
        }
    }
}
