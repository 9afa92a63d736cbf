/*
 * Drives the hunt's HUD and the settings panel over it through real scenes, and checks layout,
 * reading direction, minimap, stored settings and the first notice. Most tests open a stand or a
 * scene, send keys or touches, advance some frames, and then read the arranged patches or the
 * components' state. Frames matter: a new screen size or reading direction is read back only after
 * the run has moved on. Preferences that must be known when the hunt begins are passed in as the
 * stand is built.
 */
using Stillhunt.Content.Hunting;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Tests.Hunt;

public class HudTests
{
    /// <summary>On a screen of 1920 by 1080, from each element's anchors.</summary>
    [Theory]
    [InlineData(nameof(ScalableScript.buttonShoot), 410.4f, 410.4f, 194.4f, 194.4f)]
    [InlineData(nameof(ScalableScript.buttonBinocularus), 216, 475.2f, 129.6f, 129.6f)]
    [InlineData(nameof(ScalableScript.bottonExit), -81, -81, 108, 108)]
    [InlineData(nameof(ScalableScript.bottonSettings), -297, -81, 108, 108)]
    [InlineData(nameof(ScalableScript.moveJoystick), -1920, 0, 1152, 1080)]
    [InlineData(nameof(ScalableScript.cameraJoystick), 1920, 0, 768, 1080)]
    public void The_HUD_is_laid_out_in_shares_of_the_screen(string element, float x, float y, float width, float height)
    {
        using var stand = new Stand(Gun_16.name);
        var hud = stand.Run.The<ScalableScript>();
        // The theory can carry only constants, so the element is named by its property and fetched
        // by reflection; a renamed property follows through nameof.
        var layout = (Layout)typeof(ScalableScript).GetProperty(element)!.GetValue(hud)!;
        Assert.InRange(Vector2.Distance(new(x, y), layout.Position), 0, 0.01f);
        // Buttons are sized by the screen's height, so 194.4 is 0.18 of 1080. The two stick zones
        // split the width instead: 1152 is 0.6 of 1920 and 768 the remaining 0.4.
        Assert.InRange(Vector2.Distance(new(width, height), layout.Size), 0, 0.01f);
    }

    /// <summary>
    /// The level bar is the one seen in a mirror, its badge on the right and its caption and bar read from there; all
    /// else stays where the thumbs and eyes expect it.
    /// </summary>
    [Fact]
    public void Read_right_to_left_only_the_level_bar_turns_round_and_the_buttons_sticks_dial_map_and_wounds_stay()
    {
        using var stand = new Stand(Gun_16.name, stored: stored => stored.Set(LevelScript.KEY_CURRENT_PROGRESS, 300));
        stand.Run.Runtime.Single<ScoreManager>().AddScoreWound(180);
        stand.Run.Wait(1);
        var level = stand.Run.Scenes.Named("HUD").AllBelow<LevelScript>().Single().Owner;
        List<Placed> Laid() => [.. stand.Run.Frames(1).Runtime.Ui.Arrange()];
        // The closing slash keeps out the level object itself and any sibling whose name merely
        // starts the same; only what lies below it counts as the bar.
        bool InBar(Placed placed) => placed.Component.Owner.Path.StartsWith(level.Path + "/", StringComparison.Ordinal);
        // Laid advances one frame before it reads the layout, so the second call sees the new
        // direction. The two lists are compared in order, and a change in drawing order would fail
        // as well.
        var before = Laid();
        stand.Run.Runtime.Ui.ReadsRightToLeft = true;
        var after = Laid();

        Assert.Equal(before.Where(placed => !InBar(placed)), after.Where(placed => !InBar(placed)));
        var width = stand.Run.Runtime.Ui.CanvasSize.X;
        var bar = before.Where(InBar).Zip(after.Where(InBar)).ToList();
        // Zip stops at the shorter list and Assert.All passes on an empty one, so this count is
        // what notices a bar that has lost its elements.
        Assert.Equal(7, bar.Count);
        Assert.All(bar, pair =>
        {
            Assert.True(pair.Second.Patch.Mirrored, $"{pair.Second.Component.Owner.Path} is not read from the right");
            foreach (var share in (Vector2[])[Anchor.BottomLeft, Anchor.TopRight])
            {
                // A corner seen at X 100 on a canvas 1920 wide must turn up at 1820. There it is
                // the opposite corner of the patch, which is why the share's X is flipped too
                // while its Y stays.
                var seen = pair.First.Patch.PointAt(share);
                Assert.InRange(Vector2.Distance(seen with { X = width - seen.X },
                    pair.Second.Patch.PointAt(share with { X = 1 - share.X })), 0, 0.01f);
            }
        });
    }

    [Fact]
    public void The_minimap_follows_the_hunter_within_the_map_and_its_button_spreads_it_over_the_screen()
    {
        using var stand = new Stand(Gun_16.name);
        var minimap = stand.Run.Frames(1).The<MiniMapCamera>();
        var hunter = stand.Player.Capsule.Position;
        Assert.Equal(new(500, hunter.Y + 500, 500), minimap.Owner.Position);
        // In the corner the map is 432 square, 0.4 of 1080. Half of that plus a margin of 20 puts
        // its middle at 236 from the left and 844 from the bottom.
        Assert.Equal((new(236, 844), new(432)), (minimap.background.CanvasPosition, minimap.map.Size));

        stand.Player.Tap(Key.M).WalkTo(new(180, 545.8f), withinSeconds: 2);
        Assert.Equal((new(960, 540), new(1080)), (minimap.background.CanvasPosition, minimap.map.Size));
        // Spread out, the camera stands at 500 on all three axes, whatever the hunter's place and
        // height. Walking first shows that it has stopped following him.
        Assert.Equal(new(500), minimap.Owner.Position);

        stand.Player.Tap(Key.M);
        Assert.Equal((new(236, 844), new(432)), (minimap.background.CanvasPosition, minimap.map.Size));
        Assert.Equal(stand.Player.Capsule.Position.Y + 500, minimap.Owner.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData(SceneName.Range)]
    [InlineData(SceneName.Kuwait)]
    public void The_minimap_sees_the_hunters_arrow_in_the_corner_and_spread_out(string scene)
    {
        using var run = TestGame.Open(scene).Frames(1);
        var minimap = run.The<MiniMapCamera>();
        var arrow = minimap.myPersonage.Children.Single(child => child.Name == "Map arrow");
        foreach (var spread in (bool[])[false, true])
        {
            Assert.Equal(spread, minimap.isScale);
            // The camera looks down from above, so an arrow higher than its near plane would be
            // cut away, and one below the hunter's own position fails too.
            Assert.InRange(arrow.Position.Y, minimap.myPersonage.Position.Y, minimap.Owner.Position.Y - minimap.Owner.Get<Camera>().Near);
            // The tap comes at the end of each pass, so the first pass sees the map in its corner
            // and the second sees it spread out.
            run.Tap(Key.M).Frames(1);
        }
    }

    /// <summary>The narrowest usual shape, the widest, and windows taller than they are wide. A round button is its disc.</summary>
    [Theory]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    [InlineData(480, 700, "en")]
    [InlineData(700, 1400, "en")]
    [InlineData(1024, 768, "ar")]
    [InlineData(480, 700, "ar")]
    public void The_HUD_keeps_every_control_clear_of_the_others_and_on_the_screen_at_any_shape(
        int width, int height, string language)
    {
        string[] controls = ["Glass", "Wind", "Exit", "Settings", "Binoculars", "Fire", "Aim", "Zoom in", "Zoom out", "Map"];
        using var run = TestGame.Open(SceneName.Range, language: language);
        run.Runtime.ScreenSize = new(width, height);
        var canvas = run.Frames(2).Runtime.Ui.CanvasSize;
        var hud = run.Scenes.Named("HUD").AllBelow<Image>().ToHashSet();
        // A round button's box is trimmed evenly on both sides to the share its disc fills: a
        // share of 0.9 would take 0.05 off each side. The panes named Glass and Map count whole.
        // Discs are still compared as squares, which is stricter than comparing circles.
        var boxes = (
            from placed in run.Runtime.Ui.Arrange()
            where placed.Component is Image image && hud.Contains(image) && controls.Contains(image.Owner.Name)
            let drawn = placed.Component.Owner.Name is "Glass" or "Map" ? 0 : (1 - HudFaces.DiscShare) / 2
            let corners = new[] { placed.Patch.PointAt(new(drawn)), placed.Patch.PointAt(new(1 - drawn)) }
            select (placed.Component.Owner.Name, Low: Vector2.Min(corners[0], corners[1]), High: Vector2.Max(corners[0], corners[1])))
            .ToList();

        // Ten names give eleven boxes, since one name is borne by two images. Without this count a
        // control that was not laid out would pass unnoticed, having nothing to overlap.
        Assert.Equal(controls.Length + 1, boxes.Count);
        Assert.All(boxes, box => Assert.True(box.Low == Vector2.Clamp(box.Low, Vector2.Zero, canvas)
            && box.High == Vector2.Clamp(box.High, Vector2.Zero, canvas), $"{box.Name} leaves the screen"));
        // Each pair is compared once, as the inner list starts after the outer item. The
        // comparison is strict on both axes, so boxes that only touch along an edge do not
        // overlap.
        var overlaps = (
            from one in boxes.Index()
            from other in boxes.Skip(one.Index + 1)
            where Vector2.LessThanAll(one.Item.Low, other.High) && Vector2.LessThanAll(other.Low, one.Item.High)
            select $"{one.Item.Name} on {other.Name}").ToList();
        Assert.True(overlaps is [], string.Join(", ", overlaps));
    }

    /// <summary>
    /// Each label stands over the left end of its slider just as at 1920 by 1080, inside a card that is no wider than
    /// there: at windows taller than they are wide, the widest usual one and a long strip.
    /// </summary>
    [Theory]
    [InlineData(640, 1400)]
    [InlineData(720, 1050)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 640)]
    public void The_settings_keep_each_label_over_its_slider_in_a_card_of_the_usual_width_at_any_shape(
        int width, int height)
    {
        using var run = TestGame.Open(SceneName.Range).Tap(Key.Escape).Frames(1);
        var card = run.Scenes.Named("Settings panel").AllBelow<Image>()
            .Single(image => image.Owner.Name == "Panel").Owner;
        var sliders = run.Scenes.All<Slider>().Where(slider => slider.IsActive).ToList();
        Assert.Equal(4, sliders.Count);
        // The width and gaps must be taken before the screen size changes, because Gaps reads the
        // live layout each time it is called.
        var usual = (Width: card.Layout.Patch.Size.X, Gaps: Gaps());

        run.Runtime.ScreenSize = new(width, height);
        run.Frames(2);
        var canvas = run.Runtime.Ui.CanvasSize;
        var (low, high) = (card.Layout.Patch.PointAt(Vector2.Zero), card.Layout.Patch.PointAt(Vector2.One));
        Assert.True(Within(low, Vector2.Zero, canvas) && Within(high, Vector2.Zero, canvas),
            $"The card runs from {low} to {high} on a canvas of {canvas}");
        Assert.InRange(high.X - low.X, 0, usual.Width + 0.01f);
        // The three lists run in the same slider order, so each new gap meets its own old one and
        // the slider to name in the message.
        Assert.All(Gaps().Zip(usual.Gaps, sliders), row => Assert.True(
            Vector2.Distance(row.First, row.Second) < 0.5f,
            $"{row.Third.Owner.Name}'s label lies {row.First} from its slider, not {row.Second}"));
        Assert.All(sliders.SelectMany(slider => (Patch[])[slider.Owner.Layout.Patch, Label(slider).Layout.Patch]),
            patch => Assert.True(Within(patch.PointAt(Vector2.Zero), low, high)
                && Within(patch.PointAt(Vector2.One), low, high), "A row leaves the card"));

        static bool Within(Vector2 point, Vector2 low, Vector2 high) => Vector2.Clamp(point, low, high) == point;

        // A label is found as the slider's sibling, named after it with " label" added; Single
        // throws if it is missing or doubled.
        SceneObject Label(Slider slider) =>
            slider.Owner.Parent!.Children.Single(child => child.Name == $"{slider.Owner.Name} label");

        // From the slider's upper left corner to its label's lower left one.
        List<Vector2> Gaps() => [.. sliders.Select(slider =>
            Label(slider).Layout.Patch.PointAt(Anchor.BottomLeft) - slider.Owner.Layout.Patch.PointAt(Anchor.TopLeft))];
    }

    [Fact]
    public void The_settings_over_the_hunt_store_their_values_act_at_once_and_give_the_HUD_back()
    {
        using var stand = new Stand(Gun_16.name);
        var controls = stand.Hunter.Controls;
        stand.Player.Tap(Key.Escape);
        Assert.False(controls.interfaceGame.IsShown || controls.joystick.IsShown);

        var sliders = stand.Run.Scenes.All<Slider>().Where(slider => slider.IsActive).ToList();
        sliders.Single(slider => slider.Owner.Name == "volume").Value = 0.3f;
        sliders.Single(slider => slider.Owner.Name == "look_sensitivity").Value = 2.5f;
        // Both values are read while the panel is still open, so they must take effect and be
        // stored on the change itself and not on closing.
        Assert.Equal((0.3f, 2.5f), (stand.Run.Runtime.Mixer.MasterVolume, stand.Hunter.Look.sensitivity));
        Assert.Equal((0.3f, 2.5f), (stand.Run.Preferences.Float(Global.PARAMETER_VOLUME),
            stand.Run.Preferences.Float(Global.PARAMETER_CAMERA_SENSITIVITY)));

        stand.Player.Tap(Key.Escape);
        Assert.True(controls.interfaceGame.IsShown && controls.joystick.IsShown);
        // This slider was shown but not moved, and opening or closing the panel must not write a
        // value for it.
        Assert.Null(stand.Run.Preferences.Float(Global.PARAMETER_MOUSE_LENGTH));
    }

    /// <summary>
    /// Each of the rows for looking, hearing and running shows the value stored under its own key, which the hunter
    /// and the loudspeaker have had since the hunt began, and stores and hands on a change under that key alone.
    /// </summary>
    [Theory]
    [InlineData("look_sensitivity", Global.PARAMETER_CAMERA_SENSITIVITY, 2.5f, 0.5f)]
    [InlineData("volume", Global.PARAMETER_VOLUME, 0.3f, 0.8f)]
    [InlineData("look_speed_up", Global.PARAMETER_MOUSE_LENGTH, 3, 5.5f)]
    [InlineData("run_zone", Global.PARAMETER_RUN_LONG_VECTOR, 20, 60)]
    public void Each_settings_slider_starts_at_its_stored_value_and_stores_and_applies_a_change_under_its_own_key(
        string row, string key, float stored, float changed)
    {
        // These numbers differ from each other and from every stored and changed value in the
        // rows, so a value written or read under the wrong key shows up.
        var untouched = new Dictionary<string, float>
        {
            [Global.PARAMETER_CAMERA_SENSITIVITY] = 1.5f,
            [Global.PARAMETER_MOUSE_LENGTH] = 2,
            [Global.PARAMETER_RUN_LONG_VECTOR] = 40,
            [Global.PARAMETER_VOLUME] = 0.6f,
        };
        var keys = untouched.Keys;
        using var stand = new Stand(Gun_16.name, stored: preferences =>
        {
            foreach (var other in keys)
                preferences.Set(other, other == key ? stored : untouched[other]);
        });
        // Checked before the panel is opened, so the stored value must have been applied by the
        // start of the hunt and not by the slider.
        Assert.True(Applies(stored));

        stand.Player.Tap(Key.Escape);
        var slider = stand.Run.Scenes.All<Slider>().Single(slider => slider.IsActive && slider.Owner.Name == row);
        Assert.Equal(stored, slider.Value);
        slider.Value = changed;
        stand.Player.Tap(Key.Escape);

        Assert.True(Applies(changed));
        // A missing key is read as NaN, which equals none of the expected numbers, so a setting
        // that was erased fails here as well.
        Assert.Equal(keys.Select(other => other == key ? changed : untouched[other]),
            keys.Select(other => stand.Run.Preferences.Float(other) ?? float.NaN));

        // The running zone is probed from both sides of its edge: for a stored 20, a finger at 19
        // percent must not run and one at 21 must.
        bool Applies(float value) => key switch
        {
            Global.PARAMETER_CAMERA_SENSITIVITY => stand.Hunter.Look.sensitivity == value,
            Global.PARAMETER_MOUSE_LENGTH => stand.Hunter.Look.length == value,
            Global.PARAMETER_VOLUME => stand.Run.Runtime.Mixer.MasterVolume == value,
            _ => !Runs(value - 1) && Runs(value + 1),
        };

        // A finger a little above the lower left corner, so high up the screen in percent of its height.
        bool Runs(float percent)
        {
            // Both shares are multiplied by the height. On a screen 1080 high, 21 percent puts the
            // finger at 108 across and 226.8 up.
            var finger = new Vector2(0.1f, percent / 100) * stand.Run.Runtime.ScreenSize.Y;
            // The finger is lifted at the end so that the next probe can press the same pointer
            // afresh. IsRun is read after that and must still answer for this touch.
            stand.Run.Point(PointerAction.Press, finger, pointer: 1).Point(PointerAction.Move, finger + Vector2.One, pointer: 1)
                .Point(PointerAction.Release, finger, pointer: 1);
            return stand.Hunter.Stick.IsRun();
        }
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 0, false)]
    public void The_notice_of_level_one_is_shown_once_in_place_of_the_HUD(int level, int told, bool isShown)
    {
        using var stand = new Stand(Gun_16.name, stored: preferences =>
        {
            preferences.Set(LevelScript.KEY_CURRENT_LEVEL, level);
            preferences.Set(MenuJoysticScript.KEY_GET_LEVEL1, told);
        });
        var notice = stand.Run.Frames(1).The<MenuJoysticScript>().Notice;
        Assert.Equal((isShown, !isShown), (notice.IsShown, stand.Hunter.Controls.interfaceGame.IsShown));
        // At level one the mark ends as 1 whether the notice was shown now or earlier. At level
        // two it keeps the 0 it had, so passing by the notice does not count as having been told.
        Assert.Equal(level == 1 ? 1 : told, stand.Run.Preferences.Int(MenuJoysticScript.KEY_GET_LEVEL1));
    }
}
