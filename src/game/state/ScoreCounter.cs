namespace Stillhunt.Game.State;

/// <summary>Keeps a number of the account in the text on its own object, and plays a clip when it changes.</summary>
/// <param name="drop">How far below its anchor it lies, as a share of the canvas's height.</param>
/// <param name="height">As a share of the canvas's height.</param>
public abstract class ScoreCounter(string clip, float drop, float height) : GameComponent
{
    /// <summary>How far right of its anchor it lies, as a share of the canvas's width.</summary>
    public const float Across = 0.45f;

    const float Width = 0.5f;

    int current_score;

    protected abstract int Reading { get; }

    /// <summary>A first reading that differs from this is news.</summary>
    protected abstract int Expected { get; }

    protected abstract void Show(Text score, int reading);

    protected override void OnStarted()
    {
        this.KeepLaidOut(canvas =>
            this.Layout.Place(Across * canvas.X, -drop * canvas.Y, Width * canvas.Y, height * canvas.Y));
        Take(Expected);
    }

    protected override void OnPhysicsStep()
    {
        if (Reading == current_score)
            return;

        Take(Reading);
        Owner.Get<ClipPlayer>().Play(clip);
    }

    void Take(int reading)
    {
        current_score = reading;
        Show(Owner.Get<Text>(), reading);
    }
}
