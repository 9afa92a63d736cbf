namespace Stillhunt.Platform.Graphics;

/// <summary>
/// Something flat to look at, in an image or on a mesh. It only describes itself: the renderer makes a texture
/// of it when it is first seen, and drops that when it has not been seen for a while.
/// </summary>
public abstract class Picture
{
    /// <summary>Its own width and height: the shape it keeps, and its resolution on a mesh.</summary>
    public abstract Vector2 Size { get; }
}
