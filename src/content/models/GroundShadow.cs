namespace Stillhunt.Content.Models;

/// <summary>A soft blot on the ground under something that moves. It fades as the thing rises.</summary>
public sealed class GroundShadow : Component
{
    const int Sides = 10;
    const int Strengths = 8;
    const float Darkness = 0.4f;

    /// <summary>Keeps it clear of the creases in the land, in world units.</summary>
    const float Lift = 0.12f;

    /// <summary>From further away it would be a sliver that flickers in the ground.</summary>
    const float SeenWithin = 160;

    static readonly Detail[] Blot = [new(BuildBlot(), SeenWithin)];

    static readonly Material[] Fades =
    [
        .. Enumerable.Range(1, Strengths).Select(strength => new Material
        {
            Finish = Finish.Translucent,
            IsLit = false,
            Tint = Color.White with { A = Darkness * strength / Strengths },
        }),
    ];

    readonly SceneObject blot;
    readonly MeshView view;
    Placement? castFrom;

    GroundShadow(SceneObject caster, Vector2 size)
    {
        blot = caster.AddChild("Shadow");
        blot.LocalScale = new(size.X / 2, 1, size.Y / 2);
        blot.Hide();
        view = blot.Add(new MeshView(Blot));
    }

    Vector3 Centre { get; init; }
    float FadesAt { get; init; }

    /// <summary>Gives an object its shadow. There is none where there is no ground.</summary>
    /// <param name="size">Its width and length, in the object's own units.</param>
    /// <param name="centre">The point of the object that it lies under.</param>
    /// <param name="fadesAt">The height above the ground at which nothing is left of it, in world units.</param>
    public static void AddTo(SceneObject caster, Vector2 size, Vector3 centre = default, float fadesAt = 30) =>
        caster.Add(new GroundShadow(caster, size) { Centre = centre, FadesAt = fadesAt });

    protected override void OnAfterFrame()
    {
        var caster = Owner.World;
        if (castFrom == caster)
            return;

        castFrom = caster;
        var centre = caster.ToWorld(Centre);
        var reach = (blot.LocalScale * caster.Scale).Plan;
        var ground = Runtime.Physics.GroundUnder(centre, caster.Rotation.Forward, reach);
        blot.IsShown = centre.Y - ground?.Position.Y < FadesAt;
        if (ground is not { Position: var place, Rotation: var slope } || !blot.IsShown)
            return;

        view.Material = Fades[(int)MathF.Round(Ease.Linear(FadesAt, 0, centre.Y - place.Y) * (Strengths - 1))];
        blot.Position = place + Vector3.Up * Lift;
        blot.Rotation = slope;
    }

    static Mesh BuildBlot()
    {
        var (mesh, ink) = (new MeshBuilder(), Color.Hex(0x0E1420));
        return mesh.Loft([Ring(1, 0), Ring(0.55f, 0.8f), Ring(0, 1)], closed: false).Smooth();

        Corner[] Ring(float radius, float opacity) =>
            mesh.Ring(Vector3.Zero, Rotations.Looking(Vector3.Up), new(radius), Sides, ink with { A = opacity });
    }
}
