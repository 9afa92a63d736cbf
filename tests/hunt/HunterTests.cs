/*
 * Checks the hunter's own body and controls: his death and return, the look, the move stick, the
 * run zone and his pace. Each test makes its own Stand, works it by keys, by a finger on the
 * screen or by setting a stick's input directly, plays some simulated frames and reads the
 * outcome. The frame counts rest on thirty frames a second. Starting values are read after the
 * weapon is raised, so that raising it does not count toward the result.
 */
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Walking;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Tests.Hunt;

public class HunterTests
{
    [Fact]
    public void Killed_he_sees_the_dark_for_four_seconds_and_comes_round_in_the_camp_on_his_way_to_the_menu()
    {
        using var stand = new Stand(Gun_16.name);
        var (walker, overlay) = (stand.Hunter.Walker, stand.Run.The<ScreenFader>().Owner.Get<CanvasGroup>());
        // He dies away from the camp with the weapon raised, so the return to the camp shows, and
        // so does the weapon still being scoped afterwards.
        stand.Player.Aim().WalkTo(new(200, 520), withinSeconds: 1);
        walker.Fade();
        Assert.False(stand.Weapon.Owner.IsShown);

        var (frames, opacity) = (0, 0f);
        // The opacity is read before each frame is played, so it ends as the value on the last
        // frame that began with him dead. The limit of 200 ends the loop if he never comes round.
        for (; walker.IsDead && frames < 200; frames++)
        {
            opacity = overlay.Opacity;
            stand.Run.Frames(1);
        }

        // Four seconds of thirty frames and one more make 121, give or take one.
        Assert.Equal(4 * 30 + 1, frames, tolerance: 1);
        Assert.Equal(1, opacity);
        Assert.Equal((MoveScript.Camp, MoveScript.StandingHeight),
            (walker.Owner.Position, walker.Owner.Get<CharacterBody>().Height));
        Assert.True(stand.Weapon.Owner.IsShown && stand.Weapon.isScoped);
        Assert.Equal(SceneName.Menu, stand.Run.Preferences.String(Global.SCENE_TARGET_NAME));
        Assert.True(stand.Run.Scenes.IsLoading);
        // The dark has already begun to lift: at half its opacity a second, one frame takes 0.5 /
        // 30, about 0.017.
        Assert.Equal(1 - 0.5f / 30, overlay.Opacity, 0.001f);
    }

    /// <summary>
    /// An input of 0.5 turns him 0.6 degrees, but twice that input turns him 1.56, more than
    /// double. A raised Gun_16 leaves the turn at 0.6, while a raised Snipe_338 keeps even an input
    /// of 10 down to 0.72. Through binoculars the factor is 0.4, so 0.5 gives 0.2.
    /// </summary>
    [Theory]
    [InlineData(Gun_16.name, false, false, 0.5f, 0.6f)]
    [InlineData(Gun_16.name, false, false, 1, 1.56f)]
    [InlineData(Gun_16.name, true, false, 0.5f, 0.6f)]
    [InlineData(Snipe_338.name, true, false, 10, 0.72f)]
    [InlineData(Snipe_338.name, false, false, 0.5f, 0.6f)]
    [InlineData(Snipe_338.name, true, true, 0.5f, 0.2f)]
    public void The_look_quickens_a_wide_turn_and_steadies_a_raised_scope(
        string weapon, bool raised, bool throughBinoculars, float input, float degrees)
    {
        using var stand = new Stand(weapon);
        if (raised)
            stand.Player.Aim();
        if (throughBinoculars)
            stand.Player.Tap(Key.B);
        var heading = stand.Player.Capsule.Rotation.Heading;
        stand.Hunter.Look.virtualJoystick.inputDirection = new(input, 0, 0);
        // A single frame, because the input stays set and would turn him again on the next.
        stand.Run.Frames(1);
        Assert.Equal(degrees, stand.Player.Capsule.Rotation.Heading - heading, 0.001f);
    }

    /// <param name="pitch">Up, in degrees, and then a step further.</param>
    [Theory]
    [InlineData(44, 3, 44)]
    [InlineData(44, 1, 45)]
    [InlineData(-19, -2, -19)]
    [InlineData(-10, -10, -20)]
    public void The_eyes_tilt_from_twenty_degrees_down_to_forty_five_up_and_a_step_beyond_is_dropped(
        float pitch, float step, float reached)
    {
        using var stand = new Stand(Gun_16.name);
        // The first frame brings the eyes to the pitch and the second tries the step. A step past
        // the limit is dropped whole, not cut short: 44 + 3 stays at 44, not 45, while 44 + 1
        // reaches 45.
        foreach (var degrees in new[] { pitch, step })
        {
            // Dividing by the sensitivity cancels the look's own factor, so each frame tilts by
            // just these degrees.
            stand.Hunter.Look.virtualJoystick.inputDirection = new(0, 0, degrees / FPCamera.DefaultSensitivity);
            stand.Run.Frames(1);
        }
        // The eye's pitch is negative when he looks up, hence the minus sign.
        Assert.Equal(reached, -stand.Player.Eye.Rotation.Pitch, 0.001f);
    }

    /// <summary>
    /// A drag of 5 across and 5 up is divided by 5 and gives (1, 1). With only 4 across, or with
    /// either part negative, the divisor is 20, so (4, 100) gives (0.2, 5).
    /// </summary>
    [Theory]
    [InlineData(4, 100, 20)]
    [InlineData(5, 5, 5)]
    [InlineData(-100, 100, 20)]
    [InlineData(30, -5, 20)]
    public void A_finger_works_the_move_stick_five_times_as_hard_only_up_and_to_the_right(
        float across, float up, float divisor)
    {
        using var stand = new Stand(Gun_16.name);
        var stick = stand.Hunter.Stick;
        var press = stand.Run.ScreenPoint(stick, new(0.4f, 0.5f));
        stand.Run.Point(PointerAction.Press, press, pointer: 1)
            .Point(PointerAction.Move, press + new Vector2(across, up), pointer: 1);
        // The input is measured from where the finger was pressed, not from the middle of the
        // stick.
        Assert.InRange(Vector2.Distance(new Vector2(across, up) / divisor, stick.InputDirection), 0, 0.001f);

        stand.Run.Point(PointerAction.Release, press, pointer: 1);
        Assert.Equal(Vector2.Zero, stick.InputDirection);
    }

    /// <summary>
    /// A finger runs once it is higher up the screen than the run zone's share of the pad, and close enough above
    /// the lower left corner, whatever the window's height. The stored share replaces the usual 30 %.
    /// </summary>
    [Theory]
    [InlineData(720, null, 0.1f, 0.28f, false)]
    [InlineData(720, null, 0.1f, 0.32f, true)]
    [InlineData(1440, null, 0.1f, 0.28f, false)]
    [InlineData(1440, null, 0.1f, 0.32f, true)]
    [InlineData(1440, null, 0.25f, 0.32f, false)]
    [InlineData(360, 60f, 0.1f, 0.58f, false)]
    [InlineData(360, 60f, 0.1f, 0.62f, true)]
    [InlineData(2160, 60f, 0.1f, 0.62f, true)]
    public void The_run_zone_is_the_same_share_of_the_pad_at_every_window_height(
        int height, float? stored, float across, float up, bool runs)
    {
        // Without a stored share the preference is left unset, and the usual share applies.
        using var stand = new Stand(Gun_16.name,
            stored: preferences => { if (stored is { } share) preferences.Set(Global.PARAMETER_RUN_LONG_VECTOR, share); });
        stand.Run.Runtime.ScreenSize = new(height * 16 / 9f, height);
        // Gives the layout a frame to follow the new window size before the finger comes down.
        stand.Run.Frames(1);
        // Both parts are shares of the height, so a row means the same place at each size: 0.32 is
        // 230 pixels up at 720 and 461 at 1440.
        var finger = new Vector2(across, up) * height;
        stand.Run.Point(PointerAction.Press, finger, pointer: 1).Point(PointerAction.Move, finger + Vector2.One, pointer: 1);
        Assert.Equal(runs, stand.Hunter.Stick.IsRun());
    }

    [Theory]
    [InlineData(false, false, 6)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 12)]
    [InlineData(true, true, 6)]
    public void He_walks_at_half_pace_with_the_weapon_raised_and_twice_as_fast_at_a_run(
        bool raised, bool running, float speed)
    {
        using var stand = new Stand(Gun_16.name);
        if (raised)
            stand.Player.Aim();
        var start = stand.Player.Capsule.Position;
        stand.Player.Hold(1, running ? [Key.W, Key.Shift] : [Key.W]);
        // He walks for one second, so the distance is the speed. Both effects together cancel out:
        // 6 / 2 * 2 = 6.
        Assert.Equal(speed, stand.Player.Capsule.Position.DistanceTo(start), 0.25f);
    }
}
