using Stillhunt.Desktop.World;

namespace Stillhunt.Tests.Desktop;

public sealed class SightTests
{
    // The game's space is the mirror image of OpenGL's: a slip here would draw the whole world back to front.
    [Theory]
    [InlineData(0, 5, 0, 40, 1, 0)]
    [InlineData(90, 40, 0, 0, 0, 0)]
    [InlineData(90, 40, 0, -10, 1, 0)]
    [InlineData(0, -5, -3, 40, -1, -1)]
    [InlineData(0, 0, 5, 40, 0, 1)]
    public void What_stands_to_the_right_of_the_view_is_drawn_on_the_right(
        float heading, float x, float y, float z, int across, int up)
    {
        var eye = new SceneObject("Eye") { Rotation = Rotations.FromHeading(heading) };
        var sight = new Sight(eye.Add(new Camera()), new(1280, 720));
        var clip = Vector4.Transform(new Vector3(x, y, z), sight.ToClip);
        var (screenX, screenY) = (clip.X / clip.W, clip.Y / clip.W);

        Assert.Equal(across, MathF.Sign(MathF.Round(screenX, 3)));
        Assert.Equal(up, MathF.Sign(MathF.Round(screenY, 3)));
        Assert.True(clip.W > 0);
    }
}
