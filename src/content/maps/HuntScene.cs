using Stillhunt.Content.Models.Props;

namespace Stillhunt.Content.Maps;

/// <summary>Puts the scene of a hunting map together.</summary>
static class HuntScene
{
    public static void Build(HuntingMap map, SceneObject root, IProgress<float> progress)
    {
        LandscapeBuilder.Build(map.LayOut(), root, progress);
        Campfire.Light(root, Camp.Fire);

        var eye = root.AddChild("Camera", Camp.Position + Vector3.Up * 6.5f);
        eye.LocalRotation = Rotations.FromHeading(Camp.Heading);
        eye.Add(new Camera());
    }
}
