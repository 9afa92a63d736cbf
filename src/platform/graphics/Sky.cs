/*
 * Sets the stage's weather when enabled, and on disabling restores Weather.Fair, not the weather
 * before it.
 */
namespace Stillhunt.Platform.Graphics;

/// <summary>Gives its scene its weather.</summary>
public sealed class Sky(Weather weather) : Component
{
    protected internal override void OnEnabled() => Runtime.Stage.Weather = weather;

    protected internal override void OnDisabled() => Runtime.Stage.Weather = Weather.Fair;
}
