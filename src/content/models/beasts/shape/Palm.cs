namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>The shovel of a moose's antler: a dished plate whose rim is drawn out into tines.</summary>
/// <param name="Stem">Where it leaves the beam, in the head's measures.</param>
/// <param name="Tines">Their points, from the front to the back.</param>
sealed record Palm(Color Root, Color Tip, Vector3 Stem, params Vector3[] Tines) : IFeature
{
    /// <summary>The hunter sees it from below, where the sun never is, and it should still look like bone.</summary>
    const float UndersideLight = 1.3f;

    /// <summary>How far out toward the points the plate is whole.</summary>
    const float Web = 0.87f;

    /// <summary>How far its middle sags below the straight line to a point, as a share of that line.</summary>
    const float Dish = 0.17f;

    public void AddTo(MeshBuilder mesh, Rig rig, Coat coat, int side, bool near)
    {
        using var place = mesh.At(rig.Skull);
        mesh.Skin = new(rig.Head);
        for (var i = 0; i < Tines.Length; i++)
        {
            var (before, after) = (Rib(i - 1, Web), Rib(i, Web));
            Plate(Root.MixedWith(Tip, 0.45f), before, Tines[i], after);
            if (near)
            {
                Plate(Root, Stem, Rib(i - 1, Web / 2), Rib(i, Web / 2));
                Plate(Root.MixedWith(Tip, 0.2f), Rib(i - 1, Web / 2), before, after, Rib(i, Web / 2));
            }
            else
            {
                Plate(Root, Stem, before, after);
            }
        }

        void Plate(Color color, params Span<Vector3> corners)
        {
            mesh.Face(color, corners);
            corners.Reverse();
            mesh.Face(color.Shaded(UndersideLight), corners);
        }
    }

    /// <summary>A point on the way from the stem to the notch after a tine.</summary>
    Vector3 Rib(int tine, float share)
    {
        var reach = (TineAt(tine) + TineAt(tine + 1)) / 2 - Stem;
        return Stem + reach * share + Vector3.Down * reach.Length() * Dish * float.SinPi(share);
    }

    /// <summary>Beyond the first and the last, the rim runs on half a step.</summary>
    Vector3 TineAt(int i) =>
        i < 0 ? Vector3.Lerp(Tines[1], Tines[0], 1.5f)
        : i == Tines.Length ? Vector3.Lerp(Tines[^2], Tines[^1], 1.5f)
        : Tines[i];
}
