using Stillhunt.Game.Hunt.Hud;

namespace Stillhunt.Game.Hunt.Settings;

/// <summary>Lays out the settings panel, and letters its four labels in one size.</summary>
public sealed class ScalableSettingsScript : Component
{
    /// <summary>Sliders lie this share of the width left of their anchors, and labels as far right of theirs.</summary>
    public const float Aside = 0.25f;

    /// <summary>The width of both, as a share of the band's.</summary>
    public const float RowWidth = 0.4f;

    const float H = Canvas.Height;

    /// <summary>The band is at most as wide as a 16:9 window's canvas, so that a long strip keeps the rows short.</summary>
    public const float WidestBand = 16 / 9f * H;

    float fullSize;

    /// <summary>What the card and the rows lie in, in the middle of the canvas and as high as a usual one.</summary>
    public required Layout Band { get; init; }

    /// <summary>From the top down.</summary>
    public required IReadOnlyList<(Slider Slider, Text Label)> Rows { get; init; }

    public required Layout CloseButton { get; init; }

    public required Layout SecondButton { get; init; }

    /// <summary>How far a row lies above its anchors, as a share of the height.</summary>
    public static float Lift(int row) => 0.105f - 0.07f * row;

    protected override void OnStarted()
    {
        fullSize = Rows[0].Label.Size;
        ScalableScript.PlaceInCorner(CloseButton, SecondButton);
        this.KeepLaidOut(PlaceRows);
    }

    // Every frame, since the labels get their words, and the window its shape, at times of their own.
    protected override void OnAfterFrame()
    {
        var common = fullSize;
        for (var row = 0; row < Rows.Count; row++)
            common = MathF.Min(common, Rows[row].Label.FittedSize);
        SetLettering(common);
    }

    void PlaceRows(Vector2 canvas)
    {
        var width = MathF.Min(canvas.X, WidestBand);
        Band.Size = new(width, H);
        for (var row = 0; row < Rows.Count; row++)
        {
            Rows[row].Slider.Layout.Place(-Aside * width, Lift(row) * H, RowWidth * width, 0.056f * H);
            Rows[row].Label.Layout.Place(Aside * width, Lift(row) * H, RowWidth * width, 0.07f * H);
        }
        SetLettering(fullSize);
    }

    void SetLettering(float size)
    {
        for (var row = 0; row < Rows.Count; row++)
            Rows[row].Label.Size = size;
    }
}
