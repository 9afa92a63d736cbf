namespace Stillhunt.Game.Hunt.Hud;

/// <summary>Lays out the two pads, the HUD's buttons and the wind, each from its own anchor.</summary>
public sealed class ScalableScript : Component
{
    const float H = Canvas.Height;
    const float Knob = 0.2f * H;
    const float SmallButton = 0.12f * H;
    const float CornerButton = 0.1f * H;
    const float MovePadShare = 0.6f;

    /// <summary>From the middle of a knob to a button diagonally beside it, and to one straight beside it.</summary>
    const float Diagonal = Knob + 1.5f * SmallButton, Straight = Knob + 2 * SmallButton;

    /// <summary>The wind's arrow and strength share this place.</summary>
    public static readonly Vector2 WindPosition = new(-0.15f * H, 0.25f * H);

    /// <summary>Held by its left edge, from its parent's right.</summary>
    public required Layout moveJoystick { get; init; }

    /// <summary>Held by its right edge, from its parent's left.</summary>
    public required Layout cameraJoystick { get; init; }

    public required Layout moveJoystickControll { get; init; }
    public required Layout cameraJoystickControll { get; init; }
    public required Layout bottonScope { get; init; }
    public required Layout imageBottonScope { get; init; }
    public required Layout bottonSeetDown { get; init; }
    public required Layout bottonDecoy { get; init; }
    public required Layout bottonExit { get; init; }
    public required Layout bottonSettings { get; init; }
    public required Layout buttonShoot { get; init; }
    public required Layout buttonBinocularus { get; init; }
    public required Layout windIndicator { get; init; }
    public required Layout windStrangth { get; init; }

    /// <summary>Places a pair of buttons under a top right corner, as the settings panel also has them.</summary>
    public static void PlaceInCorner(Layout outer, Layout inner)
    {
        outer.Place(new(-0.75f * CornerButton), new(CornerButton));
        inner.Place(new(-2.75f * CornerButton, -0.75f * CornerButton), new(CornerButton));
    }

    protected override void OnStarted()
    {
        this.KeepLaidOut(PlacePads);
        cameraJoystickControll.Place(new(-Knob, Knob), new(Knob));
        moveJoystickControll.Place(new(Knob), new(Knob));
        bottonScope.Place(new(-Straight, Knob), new(SmallButton));
        imageBottonScope.Size = new(0.08f * H);
        bottonSeetDown.Place(new(-Diagonal, Diagonal), new(SmallButton));
        bottonDecoy.Place(new(-Knob, Straight), new(SmallButton));
        PlaceInCorner(bottonExit, bottonSettings);
        buttonShoot.Place(new(Diagonal), new(1.5f * SmallButton));
        buttonBinocularus.Place(new(Knob, Straight), new(SmallButton));
        windIndicator.Place(WindPosition, new(0.1f * H, 0.2f * H));
        windStrangth.Place(WindPosition, new(0.2f * H));
    }

    // A window narrower than the canvas's narrowest shape makes it taller than H, and the pads reach up all of it.
    void PlacePads(Vector2 canvas)
    {
        moveJoystick.Place(-canvas.X, 0, MovePadShare * canvas.X, canvas.Y);
        cameraJoystick.Place(canvas.X, 0, (1 - MovePadShare) * canvas.X, canvas.Y);
    }
}
