using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Sticks;

/// <summary>The move stick.</summary>
public sealed class MoveController : TouchPad
{
    public const float DefaultPercent = 30;

    /// <summary>The run zone is a wedge that opens upward from the screen's lower left corner.</summary>
    const float WedgeWidthPerHeight = 2f / 3;

    Vector2 inputDirection;
    float percent = DefaultPercent;
    bool isRun;

    /// <summary>x is to the right and y is ahead.</summary>
    public Vector2 InputDirection => HasStop ? inputDirection = Vector2.Zero : inputDirection;

    /// <summary>Halts the hunter until the stick is pressed anew.</summary>
    public bool HasStop { get; set; }

    public bool IsDead { get; set; }

    /// <summary>How far up the pad the run zone begins.</summary>
    public void SetPercent(float value) => percent = value;

    public bool IsRun() => isRun;

    public void Push(Vector2 input, bool runs)
    {
        isRun = runs;
        inputDirection = HasStop || IsDead ? Vector2.Zero : input;
    }

    public void LetGo() => inputDirection = Vector2.Zero;

    public override void OnPress(PointerEvent pointer)
    {
        HasStop = false;
        base.OnPress(pointer);
    }

    public override void OnRelease(PointerEvent pointer) => LetGo();

    protected override void OnCreated() => percent = Preferences.Float(Global.PARAMETER_RUN_LONG_VECTOR) ?? percent;

    protected override void Deflect(Vector2 input, PointerEvent pointer)
    {
        // The finger in the pad's own units, so that the run zone keeps its place whatever the window's size.
        var finger = Runtime.Ui.ToCanvas(pointer.Position);
        var isInWedge = MathF.Abs(finger.X) < finger.Y * WedgeWidthPerHeight;
        Push(input, runs: isInWedge && finger.Y > this.Layout.Size.Y * percent / 100);
    }
}
