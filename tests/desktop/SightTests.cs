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

    // Binoculars cover the sides of the picture: what stands only behind their dark is left out, and nothing else.
    [Theory]
    [InlineData(1, 1, 0.9f, 0, true)]
    [InlineData(0.8f, 1, 0.7f, 0, true)]
    [InlineData(0.8f, 1, 0.9f, 0, false)]
    [InlineData(0.8f, 1, -0.9f, 0, false)]
    [InlineData(1, 0.5f, 0, 0.6f, false)]
    [InlineData(1, 0.5f, 0, -0.4f, true)]
    public void A_camera_sees_only_through_its_opening(float across, float up, float x, float y, bool isSeen)
    {
        const float Distance = 40;
        var camera = new SceneObject("Eye").Add(new Camera { Opening = new(across, up) });
        var half = Distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var sight = new Sight(camera, new(1280, 720));

        Assert.Equal(isSeen, sight.Sees(new(x * half * 1280 / 720, y * half, Distance), radius: 0.5f));
    }
}
