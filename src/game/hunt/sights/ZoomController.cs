using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Sights;

/// <summary>A plus and a minus button that narrow and widen the view, and the count of steps between them.</summary>
public sealed class ZoomController : Component
{
    const int MostSteps = 9;
    const float scopedFov = 5;

    public required Camera mainCamera { get; init; }

    public required Text zoomCount { get; init; }

    public required Button zoomUp { get; init; }

    public required Button zoomDown { get; init; }

    public int zoomSize { get; set; }

    public void clickUp()
    {
        if (zoomSize < MostSteps)
            Step(1);
    }

    public void clickDown()
    {
        if (zoomSize > 0)
            Step(-1);
    }

    protected override void OnStarted()
    {
        zoomUp.Clicked += clickUp;
        zoomDown.Clicked += clickDown;
    }

    void Step(int inward)
    {
        zoomSize += inward;
        zoomCount.Value = zoomSize.InDecimal();
        mainCamera.FieldOfView -= inward * scopedFov;
    }
}
