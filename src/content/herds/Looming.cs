namespace Stillhunt.Content.Herds;

/// <summary>
/// Shrinks a bird's figure near the point in the sky where it was made, so that it seems to come from much further
/// off instead of popping up. A goose also goes back that way.
/// </summary>
sealed class Looming : Component
{
    const float FullSizeFrom = 30;
    const float Speck = 0.05f;

    Vector3 birthplace;
    Vector3 fullSize;

    SceneObject Figure => field ??= Owner.FindBelow<MeshView>()!.Owner;

    protected override void OnCreated() => (birthplace, fullSize) = (Owner.Position, Figure.LocalScale);

    protected override void OnAfterFrame() =>
        Figure.LocalScale = fullSize * MathF.Max(Speck, Ease.Linear(0, FullSizeFrom, Owner.Position.DistanceTo(birthplace)));
}
