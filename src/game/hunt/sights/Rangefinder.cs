using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Sights;

/// <summary>Reads the distance to the middle of the view now and then, if the equipped binoculars can.</summary>
public sealed class Rangefinder : GameComponent
{
    const int FramesPerReading = 40;
    const float Reach = 1000;

    int showLengthTick;

    public required SceneObject camera { get; init; }

    public required Text distance { get; init; }

    protected override void OnFrame()
    {
        if (!Settings.CharacterBinocular().GetDalnomer() || ++showLengthTick < FramesPerReading)
            return;

        showLengthTick = 0;
        distance.Owner.IsShown = Runtime.Physics.CastRay(camera.Position, camera.Forward, Reach, out var hit);
        distance.Value = ((int)hit.Distance).InDecimal();
    }
}
