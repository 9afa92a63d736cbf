namespace Stillhunt.Game.Hunt.Hud;

/// <summary>Hangs over the hunter for the map in the corner, which a button enlarges to full height.</summary>
public sealed class MiniMapCamera : Component
{
    const float SmallShare = 0.4f;
    const float Margin = 20;

    public required SceneObject myPersonage { get; init; }

    /// <summary>A quarter of the width of the land that is shown.</summary>
    public float distance { get; init; } = 250;

    public required float terrainWidth { get; init; }

    public required float terraineHeight { get; init; }

    public required Canvas canvas { get; init; }

    public required Canvas interfaceCanvas { get; init; }

    /// <summary>The frame.</summary>
    public required Layout background { get; init; }

    public required Layout map { get; init; }

    public bool isScale { get; private set; }

    float Reach => 2 * distance;

    public void ScaleMap()
    {
        isScale = !isScale;
        if (isScale)
            Owner.Position = new(Reach);
        Arrange(canvas.Size);
    }

    protected override void OnStarted()
    {
        Owner.Get<Camera>().OrthographicSize = Reach;
        this.KeepLaidOut(Arrange);
    }

    protected override void OnAfterFrame()
    {
        if (isScale)
            return;
        var hunter = myPersonage.Position;
        Owner.Position = new(Within(terrainWidth, hunter.X), hunter.Y + Reach, Within(terraineHeight, hunter.Z));
    }

    float Within(float extent, float wanted) => MathF.Min(MathF.Max(wanted, Reach), extent - Reach);

    void Arrange(Vector2 screen)
    {
        (canvas.SortingOrder, interfaceCanvas.SortingOrder) = isScale ? (1, 0) : (0, 1);
        // Spread out, it is as tall as the screen, or as wide where the screen is narrower than it is tall; in the
        // corner, a share of the canvas's usual height, which a tall window's canvas exceeds.
        var side = isScale ? MathF.Min(screen.X, screen.Y) : SmallShare * Canvas.UsualPart(screen).Y;
        background.Size = map.Size = new(side);
        background.CanvasPosition = isScale ? screen / 2 : new(side / 2 + Margin, screen.Y - side / 2 - Margin);
    }
}
