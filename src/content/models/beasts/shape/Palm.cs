namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>The shovel of a moose's antler: a dished plate whose rim is drawn out into tines.</summary>
/// <param name="Stem">Where it leaves the beam, in the head's measures.</param>
/// <param name="Tines">Their points, from the front to the back.</param>
sealed record Palm(Color Root, Color Tip, Vector3 Stem, params Vector3[] Tines) : IFeature
{
    const float Thickness = 5;

    /// <summary>The hunter sees it from below, where the sun never is, and it should still look like bone.</summary>
    const float UndersideLight = 1.45f;

    /// <summary>How far out toward the points the plate is whole.</summary>
    const float Web = 0.8f;

    /// <summary>How far the plate sags below the straight line to a point, as a share of that line.</summary>
    const float Dish = 0.07f;

    public void AddTo(MeshBuilder mesh, Rig rig, Coat coat, int side, bool near)
    {
        using var place = mesh.At(rig.Skull);
        mesh.Skin = new(rig.Head);
        for (var i = 0; i < Tines.Length; i++)
        {
            var (before, after) = (Notch(i - 1, i), Notch(i, i + 1));
            var point = Root.MixedWith(Tip, 0.6f);
            mesh.Face(Root, Stem, before, after)
                .Face(Root.Shaded(UndersideLight), Stem + Vector3.Down * Thickness, after, before)
                .Face(point, before, Tines[i], after)
                .Face(point.Shaded(UndersideLight), after, Tines[i], before);
        }
    }

    Vector3 Notch(int one, int other)
    {
        var reach = (TineAt(one) + TineAt(other)) / 2 - Stem;
        return Stem + reach * Web + Vector3.Down * reach.Length() * Dish;
    }

    /// <summary>Beyond the first and the last, the rim runs on half a step.</summary>
    Vector3 TineAt(int i) =>
        i < 0 ? Vector3.Lerp(Tines[1], Tines[0], 1.5f)
        : i == Tines.Length ? Vector3.Lerp(Tines[^2], Tines[^1], 1.5f)
        : Tines[i];
}
