namespace Stillhunt.Platform.Graphics;

/// <summary>What a camera sees. It is rendered only in frames that show it, at the size it is shown.</summary>
public sealed class CameraPicture(Camera camera) : Picture
{
    public Camera Camera => camera;
    public override Vector2 Size => Vector2.One;
}
