namespace Stillhunt.Content.Maps.Building;

/// <summary>Keeps falling snow or leaves in front of the camera, so that a few specks seem to fill the air.</summary>
sealed class Flurry : Component
{
    const float Ahead = 22;
    const float Above = 10;

    protected override void OnFrame()
    {
        if (Runtime.Stage.MainCamera?.Owner is { } eye)
            Owner.Position = eye.Position + eye.Forward * Ahead + Vector3.Up * Above;
    }
}
