using Stillhunt.Lab.Hunting;
using static System.FormattableString;

namespace Stillhunt.Lab.Fidget;

/// <summary>
/// Works every control at random, as a child or a cat would: keys tapped and held, the mouse moved, clicks and drags
/// anywhere or on a button, fingers, the window resized, minimised and left for another. Between two of these it lets
/// a moment of the game go by.
/// </summary>
sealed class Fidgeter(Dice dice)
{
    /// <summary>The window keeps itself at least this large, and at least this much wider than high.</summary>
    const float LeastWidth = 640, LeastHeight = 480, LeastAspect = 1.25f;

    const float MostHeight = 2160, MostAspect = 2.4f;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>What he has done lately, the latest last, for the account of a failure.</summary>
    public Queue<string> Lately { get; } = new();

    public int Actions { get; private set; }

    /// <summary>Does one thing, and plays the frames that follow it.</summary>
    public void Turn(Simulation run)
    {
        var input = run.Input;
        Actions++;
        switch (dice.Whole(1, 100))
        {
            case <= 30:
                var key = dice.Pick(Keys);
                Note(Invariant($"taps {key}"));
                run.Tap(key);
                break;
            case <= 45:
                var held = dice.Pick(Keys);
                var seconds = dice.Between(0.1f, 3);
                Note(Invariant($"holds {held} for {seconds:F1} s"));
                input.Press(held);
                run.Wait(seconds);
                input.Release(held);
                break;
            case <= 55:
                Note("moves the mouse");
                for (var frame = dice.Whole(1, 30); frame > 0; frame--)
                    input.MoveMouse(new(dice.Between(-40, 40), dice.Between(-40, 40)));
                run.Frames(1);
                break;
            case <= 72:
                ClickAButton(run);
                break;
            case <= 82:
                var (from, to) = (Anywhere(run), Anywhere(run));
                var finger = dice.Chance(0.2f) ? dice.Whole(1, 3) : PointerEvent.Mouse;
                Note(Invariant($"drags pointer {finger} from {from} to {to}"));
                run.Point(PointerAction.Press, from, finger);
                if (dice.Chance(0.6f))
                    run.Point(PointerAction.Move, to, finger);
                run.Point(PointerAction.Release, to, finger);
                break;
            case <= 88:
                var size = AnySize();
                Note(Invariant($"resizes the window to {size.X:F0} x {size.Y:F0}"));
                run.Runtime.ScreenSize = size;
                break;
            case <= 94:
                Note("leaves the window for another");
                input.ReleaseAll();
                break;
            default:
                var away = TimeSpan.FromSeconds(dice.Between(1, 600));
                Note(Invariant($"minimises the window for {away.TotalSeconds:F0} s"));
                Minimise(run, away);
                break;
        }

        run.Wait(dice.Between(0, 2));
    }

    /// <summary>A click on a button that he can see, where there is one, with the mouse's button while it looks.</summary>
    void ClickAButton(Simulation run)
    {
        if (run.Input.CapturesPointer)
        {
            var button = dice.Chance(0.7f) ? Key.MouseLeft : Key.MouseRight;
            Note($"clicks {button} while looking");
            run.Tap(button);
        }
        else if (Controls.Clickable(run) is { Count: > 0 } buttons && dice.Chance(0.8f))
        {
            var button = dice.Pick(buttons);
            Note($"clicks \"{button.Owner.Path}\"");
            run.Click(button);
        }
        else
        {
            var point = Anywhere(run);
            Note(Invariant($"clicks at {point}"));
            run.Input.Point(new(PointerEvent.Mouse, PointerAction.Press, point));
            run.Point(PointerAction.Release, point);
        }
    }

    /// <summary>
    /// The game plays no frames while it is minimised. The wall clock goes on, and the first frame after it has
    /// waited all that while.
    /// </summary>
    static void Minimise(Simulation run, TimeSpan away)
    {
        run.Input.ReleaseAll();
        run.Runtime.SetPaused(true);
        run.Calendar.Now += away;
        run.Runtime.SetPaused(false);
        run.Runtime.Frame(away.TotalSeconds);
    }

    Vector2 Anywhere(Simulation run) =>
        new(dice.Between(0, run.Runtime.ScreenSize.X), dice.Between(0, run.Runtime.ScreenSize.Y));

    Vector2 AnySize()
    {
        var height = dice.Between(LeastHeight, MostHeight);
        return new(MathF.Round(Math.Max(LeastWidth, height * dice.Between(LeastAspect, MostAspect))), MathF.Round(height));
    }

    void Note(string action)
    {
        Lately.Enqueue(action);
        if (Lately.Count > 8)
            Lately.Dequeue();
    }
}
