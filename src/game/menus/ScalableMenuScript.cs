namespace Stillhunt.Game.Menus;

/// <summary>Fits the menu's main button, and its row of four square ones, to the canvas.</summary>
public sealed class ScalableMenuScript : Component
{
    /// <summary>How far below its anchor the row lies.</summary>
    public const float RowDrop = 0.075f * Canvas.Height;

    /// <summary>The width of each button of the row.</summary>
    public const float Side = 0.1f * Canvas.Height;

    static readonly float[] RowPlaces = [-2.75f * Side, -0.75f * Side, 0.75f * Side, 2.75f * Side];

    /// <summary>The plate under the row.</summary>
    public required Layout Strip { get; init; }

    public required Layout MainButton { get; init; }

    /// <summary>From left to right.</summary>
    public required IReadOnlyList<Layout> Row { get; init; }

    protected override void OnStarted()
    {
        foreach (var (button, x) in Row.Zip(RowPlaces))
            button.Place(x, -RowDrop, Side, Side);

        // As high as on a canvas of the usual height, which a tall window's exceeds: the bar they stand on is.
        this.KeepLaidOut(canvas =>
        {
            var usual = Canvas.UsualPart(canvas);
            Strip.Size = usual * new Vector2(0.5f, 0.098f);
            MainButton.Size = usual * new Vector2(0.156f, 0.084f);
        });
    }
}
