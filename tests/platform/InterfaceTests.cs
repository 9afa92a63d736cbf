/*
 * Drives a simulated game's interface through points, keys, clicks and window sizes, and checks
 * where elements land and what they report. The constructor takes the one canvas out of the
 * running scene and sets a 960 by 540 screen; the expected numbers fit a canvas of 1920 by 1080,
 * so a screen point counts double on it. Tests build elements on that canvas, or on further ones
 * under the scene root, and then act through the simulation. Buttons made by AddButton write their
 * names to the shared click list, and Pad writes down the pointer actions it receives.
 */
using Stillhunt.Content.Panels;

namespace Stillhunt.Tests.Platform;

public sealed class InterfaceTests : IDisposable
{
    readonly Simulation run = TestScene.Play(root => root.AddCanvas("Canvas"));
    readonly SceneObject canvas;
    readonly List<string> clicks = [];

    public InterfaceTests()
    {
        canvas = run.Scenes.All<Canvas>().Single().Owner;
        run.Runtime.ScreenSize = new(960, 540);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The panel's right and top edges lie at 1900 and 1000, so it spans 1500 to 1900 by 800 to
    /// 1000, and the dial sits at (1500 + 100, 800 + 50). Screen point (800, 435) is (1600, 870) on
    /// the canvas, 20 above the dial; undoing the roll of 90 degrees gives (20, 0), and undoing the
    /// scale of 2 gives (10, 0).
    /// </summary>
    [Fact]
    public void Points_convert_through_anchors_scale_and_roll()
    {
        var panel = canvas.AddElement("Panel").Docked(Anchor.TopRight, -20, -80, 400, 200);
        var dial = panel.AddElement("Dial").At(Anchor.BottomLeft, 100, 50, 60, 60);
        (dial.LocalRotation, dial.LocalScale) = (Rotations.FromAngles(0, 0, 90), new(2));

        Assert.Equal(new(1600, 850), Vector2.Round(dial.Layout.CanvasPosition));
        Assert.Equal(new(10, 0), Vector2.Round(dial.Layout.ToLocal(new(800, 435))));

        // With the parent at half size, setting a canvas position has to undo the parent's scale,
        // or reading it back would give another point.
        panel.LocalScale = new(0.5f);
        dial.Layout.CanvasPosition = new(960, 540);
        Assert.Equal(new(960, 540), Vector2.Round(dial.Layout.CanvasPosition));
    }

    [Fact]
    public void A_layout_follows_the_window_shape_until_its_component_is_gone()
    {
        var widths = new List<float>();
        var panel = canvas.AddElement("Panel");
        run.Frames(1);
        panel.Layout.KeepLaidOut(size => widths.Add(size.X));
        panel.Hide();
        // This has the same shape as the first 960 by 540 screen, so the canvas stays 1920 wide
        // and no second entry may appear.
        Resize(1920, 1080);
        // A canvas height of 1080 gives a width of 1080 * 800 / 600 = 1440. The panel is hidden by
        // now, so the entry also proves that hidden layouts are kept up to date.
        Resize(800, 600);
        panel.Destroy();
        run.Frames(1);
        // This would add 2160 if the callback outlived the destroyed panel.
        Resize(1000, 500);

        Assert.Equal([1920, 1440], widths.Select(width => MathF.Round(width)));
    }

    [Fact]
    public void A_veil_keeps_the_pointer_from_a_button_until_it_fades_or_sinks()
    {
        var button = AddButton(canvas, "Under");
        var popup = run.Scenes.Root.AddCanvas("Popup");
        var group = popup.AddVeil().Add(new CanvasGroup());
        // Click throws when the pointer can't reach the button, here because the veil's canvas
        // lies over it.
        Assert.Throws<InvalidOperationException>(() => run.Click(button));

        group.Opacity = 0;
        run.Click(button);
        (group.Opacity, popup.Get<Canvas>().SortingOrder) = (1, -1);
        run.Click(button);
        Assert.Equal(["Under", "Under"], clicks);

        // The popup is still below at this point, so it is the group on the button's own canvas
        // that refuses the click.
        canvas.Add(new CanvasGroup { Interactable = false });
        Assert.Throws<InvalidOperationException>(() => run.Click(button));
    }

    [Fact]
    public void A_button_shows_its_state_and_a_press_that_leaves_it_is_no_click()
    {
        var button = AddButton(canvas, "Button");
        var middle = run.ScreenPoint(button, Anchor.Center);
        run.Point(PointerAction.Move, middle);
        Assert.Equal(button.HoverTint, button.Tint);
        run.Point(PointerAction.Press, middle);
        Assert.Equal(button.PressedTint, button.Tint);
        // Two presses end without a click: one is released at (1, 1), far from the button's screen
        // area of 430 to 530 by 250 to 290, and the other is ended by ReleaseAll while still over
        // the button.
        run.Point(PointerAction.Release, Vector2.One).Point(PointerAction.Press, middle).Input.ReleaseAll();
        run.Frames(1).Point(PointerAction.Move, Vector2.One);

        Assert.Equal(button.NormalTint, button.Tint);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_key_presses_only_the_topmost_shown_button()
    {
        var panel = run.Scenes.Root.AddCanvas("Panel", sortingOrder: 1);
        AddButton(panel, "Close").WithKey(Key.Escape).Clicked += panel.Hide;
        AddButton(canvas, "Open").WithKey(Key.Escape).Clicked += panel.Show;

        // Both buttons answer to Escape, but a tap reaches one only. The first closes the upper
        // panel, the second finds just Open and shows the panel again, and the third closes it. No
        // button has the key R, so the last tap adds nothing.
        run.Tap(Key.Escape).Tap(Key.Escape).Tap(Key.Escape).Tap(Key.R);

        Assert.Equal(["Close", "Open", "Close"], clicks);
    }

    [Fact]
    public void Each_finger_keeps_what_it_pressed_and_is_let_go_when_that_hides()
    {
        var left = canvas.AddElement("Left").Spanning(0, 0, 0.5f, 1).Add(new Pad());
        var right = canvas.AddElement("Right").Spanning(0.5f, 0, 1, 1).Add(new Pad());
        // The pads meet at x = 480. Finger 3 lands on the left pad while finger 1 holds it, and
        // isn't felt. Finger 1 then moves over the right pad, yet the left one still gets the
        // move.
        run.Point(PointerAction.Press, new(100, 100), 1).Point(PointerAction.Press, new(900, 100), 2)
            .Point(PointerAction.Press, new(200, 100), 3).Point(PointerAction.Move, new(800, 100), 1)
            .Point(PointerAction.Release, new(900, 100), 2);
        // Hiding the pad cancels finger 1's press, so the move that follows reaches neither pad.
        left.Owner.Hide();
        run.Point(PointerAction.Move, new(700, 100), 1);

        Assert.Equal([PointerAction.Press, PointerAction.Move, PointerAction.Cancel], left.Felt);
        Assert.Equal([PointerAction.Press, PointerAction.Release], right.Felt);
    }

    [Fact]
    public void A_slider_tells_of_real_changes_by_hand_and_from_code()
    {
        var values = new List<float>();
        var slider = canvas.AddSlider("Slider", 10, 50, 20).At(Anchor.Center, 0, 0, 400, 40);
        slider.WholeNumbers = true;
        slider.Changed += values.Add;
        // The slider already stands at 20, so this raises no event; the 99 below is held to the
        // maximum and reported as 50.
        slider.Value = 20;
        slider.Value = 99;
        // Pressing at 0.51 gives 10 + 0.51 * 40 = 30.4, rounded to 30, and dragging to 0.25 gives
        // 20. The end point lies outside the slider's height, which doesn't end the drag. At 20
        // the fill is a quarter of 400 wide.
        run.Drag(slider, new(0.51f, 0.5f), new(0.25f, 3));

        Assert.Equal([50, 30, 20], values);
        Assert.Equal(100, slider.Fill!.Patch.Size.X);
        Assert.Throws<InvalidOperationException>(() => run.Click(canvas.AddBar("Bar").Across(1, 0, 40)));
    }

    [Fact]
    public void Read_right_to_left_a_layout_is_turned_round_but_for_what_keeps_its_sides()
    {
        run.Runtime.Ui.ReadsRightToLeft = true;
        var panel = canvas.AddElement("Panel").Docked(Anchor.TopLeft, 20, -80, 400, 200);
        var dial = panel.AddElement("Dial").At(Anchor.BottomLeft, 100, 50, 60, 60);
        // In the mirror this roll becomes -30 degrees: the dial's left point, 30 from its centre,
        // goes to (-26, 15), where an unturned roll would give (-26, -15).
        dial.LocalRotation = Rotations.FromAngles(0, 0, 30);
        var label = panel.AddLabel("Label").Aligned(Anchor.Left).Filling();
        var chart = canvas.AddElement("Chart").Docked(Anchor.TopLeft, 20, -400, 400, 200);
        // The pin inside sets nothing itself and still lands at 20 + 100 = 120 from the left, so
        // the setting reaches down to children.
        chart.Layout.KeepsSides = true;
        var pin = chart.AddElement("Pin").At(Anchor.BottomLeft, 100, 50, 60, 60);

        Assert.Equal(new(1700, 900), Vector2.Round(panel.Layout.Patch.PointAt(Anchor.Center)));
        Assert.Equal(new(1800, 850), Vector2.Round(dial.Layout.CanvasPosition));
        // Rolled the other way, as in a mirror.
        Assert.Equal(new(-26, 15), Vector2.Round(dial.Layout.Patch.PointAt(Anchor.Left) - dial.Layout.CanvasPosition));
        Assert.Equal(Anchor.Right, label.Layout.Patch.AsRead(label.Alignment));
        Assert.Equal(new(120, 530), Vector2.Round(pin.Layout.CanvasPosition));

        dial.Layout.CanvasPosition = new(960, 540);
        Assert.Equal(new(960, 540), Vector2.Round(dial.Layout.CanvasPosition));
    }

    [Fact]
    public void Read_right_to_left_a_slider_grows_from_the_right_and_a_canvas_may_keep_its_sides()
    {
        run.Runtime.Ui.ReadsRightToLeft = true;
        var slider = canvas.AddSlider("Slider").At(Anchor.Center, 0, 0, 400, 40);
        // Three quarters from the left is one quarter from the right, hence 0.25. The slider spans
        // 760 to 1160, so its fill covers the last 100, from 1060.
        run.Drag(slider, new(0.5f, 0.5f), new(0.75f, 0.5f));
        var fill = slider.Fill!.Patch;
        var sticks = run.Scenes.Root.AddCanvas("Sticks");
        sticks.Get<Canvas>().KeepsSides = true;
        var stick = sticks.AddElement("Stick").Docked(Anchor.BottomLeft, 0, 0, 300, 300);
        // The knob has a canvas of its own inside the sticks canvas and must take over the outer
        // one's setting.
        var knob = sticks.AddCanvas("Knob").AddElement("Knob").Docked(Anchor.BottomLeft, 0, 0, 60, 60);

        Assert.Equal(0.25f, slider.Value, 0.01f);
        Assert.Equal(new(1060, 1160), Vector2.Round(new(fill.PointAt(Anchor.Left).X, fill.PointAt(Anchor.Right).X)));
        Assert.Equal(Vector2.Zero, stick.Layout.Patch.PointAt(Anchor.BottomLeft));
        Assert.Equal(Vector2.Zero, knob.Layout.Patch.PointAt(Anchor.BottomLeft));
    }

    [Fact]
    public void A_toggle_shows_its_mark_while_it_is_on()
    {
        var toggle = canvas.AddToggle("Toggle", "").At(Anchor.Center, 0, 0, 300, 50);
        Assert.False(toggle.Mark!.IsShown);
        run.Click("Toggle");
        Assert.True(toggle.IsOn && toggle.Mark.IsShown);
    }

    [Theory]
    [InlineData("short", false, 40)]
    [InlineData("twenty letters of it", false, 18)]
    [InlineData("twenty letters of it", true, 27)]
    public void Best_fit_chooses_the_largest_size_that_fits(string words, bool wraps, float size)
    {
        var text = canvas.AddLabel("Label", "first", 40).At(Anchor.Center, 0, 0, 200, 100);
        // Asking for the size before the text changes makes sure that a size worked out for the
        // old text isn't handed back for the new one.
        Assert.Equal(40, text.FittedSize);
        (text.Value, text.Wraps) = (words, wraps);
        Assert.Equal(size, text.FittedSize);
    }

    /// <summary>
    /// The frame after the change is what lets layouts notice the new size.
    /// </summary>
    void Resize(float width, float height)
    {
        run.Runtime.ScreenSize = new(width, height);
        run.Frames(1);
    }

    /// <summary>
    /// Buttons get the same central place on whatever canvas they are given, so those on two
    /// canvases overlap and the sorting order decides between them.
    /// </summary>
    Button AddButton(SceneObject parent, string name) =>
        parent.AddTextButton(name, name, () => clicks.Add(name)).At(Anchor.Center, 0, 0, 200, 80);

    /// <summary>
    /// Records the action and not the method called, so that a cancelled press can be told from a
    /// released one.
    /// </summary>
    sealed class Pad : Component, IPointerListener
    {
        public List<PointerAction> Felt { get; } = [];

        public void OnPress(PointerEvent pointer) => Felt.Add(pointer.Action);

        public void OnDrag(PointerEvent pointer) => Felt.Add(pointer.Action);

        public void OnRelease(PointerEvent pointer) => Felt.Add(pointer.Action);
    }
}
