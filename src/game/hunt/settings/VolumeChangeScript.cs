/*
 * The slider's value goes to the mixer's master volume and into the preferences, from which the
 * slider is set again at the start.
 */
using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Settings;

/// <summary>The settings' volume row.</summary>
public sealed class VolumeChangeScript : Component
{
    public required Slider Volume { get; init; }

    public void ShowValue(float value)
    {
        Runtime.Mixer.MasterVolume = value;
        Preferences.Set(Global.PARAMETER_VOLUME, value);
    }

    protected override void OnStarted()
    {
        Volume.Changed += ShowValue;
        Volume.Value = Preferences.Float(Global.PARAMETER_VOLUME) ?? Volume.Value;
    }
}
