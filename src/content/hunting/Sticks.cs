using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt.Sticks;

namespace Stillhunt.Content.Hunting;

/// <summary>The two pads that cover the screen under the HUD. The keys and the mouse work them too.</summary>
sealed class Sticks
{
    /// <summary>Of the screen's height, to clear the buttons along its lower edge.</summary>
    const float KnobLift = 0.2f;

    static readonly Drawing Knob = new(100, 100,
        new DrawingLayer(PathData.Circle(50, 50, 46))
        {
            Fill = Theme.Night with { A = 0.18f },
            Stroke = Theme.Paper with { A = 0.3f },
        },
        new(PathData.Circle(50, 50, 17)) { Fill = Theme.Paper with { A = 0.3f } },
        new("M44 18l6-6 6 6M44 82l6 6 6-6M18 44l-6 6 6 6M82 44l6 6-6 6")
        {
            Stroke = Theme.Paper with { A = 0.6f },
            StrokeWidth = 2,
        });

    public Sticks(SceneObject root)
    {
        // The left thumb walks and the right one looks, whatever the language.
        Canvas = root.AddCanvas("Sticks", Stacking.Sticks);
        Canvas.Get<Canvas>().KeepsSides = true;
        Move = AddPad("Move stick", heldBy: Anchor.Left, from: Anchor.Right).Add(new MoveController());
        Move.Owner.Add(new WalkingKeys());
        Look = AddPad("Look pad", heldBy: Anchor.Right, from: Anchor.Left).Add(new UncertrainJoystick());
        Look.Owner.Add(new MouseLook());
        (MoveKnob, LookKnob) = (AddKnob(Move.Owner, side: 0), AddKnob(Look.Owner, side: 1));
    }

    public SceneObject Canvas { get; }

    public MoveController Move { get; }

    public UncertrainJoystick Look { get; }

    public Layout MoveKnob { get; }

    public Layout LookKnob { get; }

    static Layout AddKnob(SceneObject pad, float side)
    {
        var knob = pad.AddImage("Knob", Knob).At(new(side, KnobLift)).Owner;
        knob.Hide();
        pad.Add(new ShownForFingers(knob));
        return knob.Layout;
    }

    SceneObject AddPad(string name, Vector2 heldBy, Vector2 from)
    {
        var pad = Canvas.AddElement(name).At(from);
        pad.Layout.Pivot = heldBy;
        return pad;
    }

    sealed class ShownForFingers(SceneObject knob) : Component
    {
        protected override void OnFrame() => knob.IsShown = Runtime.Input.TouchSeen;
    }
}
