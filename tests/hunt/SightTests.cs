/*
 * Checks what the hunter sees through the scope, the range zoom, the binoculars and the
 * rangefinder. Each test makes its own Stand and works it by taps of keys and turns of the wheel.
 * The raised weapon, the zoom and the binoculars all set the field of view of the same camera, so
 * several tests check what one leaves to the next. A smaller field of view is a closer picture.
 */
using Stillhunt.Game.Hunt.Sights;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Tests.Hunt;

public class SightTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_scope_picture_comes_up_once_the_rifle_is_at_the_eye_and_never_after_it_came_down(
        bool lowersAtOnce, bool isUp)
    {
        using var stand = new Stand(Snipe_308.name);
        var overlay = stand.Run.The<ScopeController>().scopeOverlay;
        // A tenth of a second is too soon: the picture waits until the rifle has reached the eye.
        stand.Player.Tap(Key.MouseRight).Wait(0.1);
        Assert.False(overlay.IsShown);

        // Lowers the rifle while the picture is still due. The pending picture must be dropped, or
        // it would come up over a lowered weapon.
        if (lowersAtOnce)
            stand.Player.Tap(Key.MouseRight);
        stand.Player.Wait(0.5);
        Assert.Equal(isUp, overlay.IsShown);
    }

    /// <summary>
    /// The view starts at 60, and nine steps bring it to 60 - 9 * 5 = 15; a tenth does nothing, nor
    /// does a step outward from 60. Three in and one out give 50. If the weapon is raised in
    /// between, the view goes to its own 50, and the step out makes that 55 while the count still
    /// falls from 3 to 2.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false, 15, "9")]
    [InlineData(10, 0, false, 15, "9")]
    [InlineData(0, 1, false, 60, "0")]
    [InlineData(3, 1, false, 50, "2")]
    [InlineData(3, 1, true, 55, "2")]
    public void The_range_zoom_narrows_the_view_by_five_degrees_a_step_until_the_weapon_is_raised(
        int inward, int outward, bool raisedBetween, float fov, string count)
    {
        using var stand = new Stand(Gun_16.name);
        for (var step = 0; step < inward; step++)
            stand.Player.Tap(Key.WheelUp);
        if (raisedBetween)
            stand.Player.Aim();
        for (var step = 0; step < outward; step++)
            stand.Player.Tap(Key.WheelDown);

        var zoom = stand.Run.The<ZoomController>();
        Assert.Equal((fov, count), (stand.Weapon.camera.FieldOfView, zoom.zoomCount.Value));
    }

    [Theory]
    [InlineData(Binocular_2.name, 30, 0.4f)]
    [InlineData(Binocular_4.name, 15, 0.3f)]
    [InlineData(Binocular_8.name, 8, 0.2f)]
    public void Binoculars_zoom_in_by_degrees_and_give_back_the_view_and_the_look_that_he_had(
        string binocular, float fov, float sensitivity)
    {
        // An unusual sensitivity, so that giving back a default in place of his own would show.
        using var stand = new Stand(Gun_16.name, binocular, stored: preferences =>
            preferences.Set(Global.PARAMETER_CAMERA_SENSITIVITY, 2.5f));
        var (camera, look) = (stand.Weapon.camera, stand.Hunter.Look);
        stand.Player.Aim().Tap(Key.B);
        Assert.Equal(0.4f, look.sensitivity);
        // Whatever the binoculars, the view opens at 30 and closes in from there; right after the
        // tap it may have moved by a degree at most.
        Assert.InRange(camera.FieldOfView, MathF.Max(fov, 29), 30);
        Assert.False(stand.Weapon.Owner.IsShown || stand.Gun.CanFire);

        stand.Run.Wait(0.5);
        Assert.InRange(camera.FieldOfView, fov, 30);
        // Half a second on, the stronger two must still be on their way, not already at their end.
        Assert.True(fov == 30 || camera.FieldOfView is > 8 and < 30);
        stand.Run.Wait(1.5);
        Assert.Equal(fov, camera.FieldOfView);
        // The view reached is stored.
        Assert.Equal(fov, stand.Run.Preferences.Float(BinocularsScript.KEY_FOV_VALUE));

        stand.Player.Tap(Key.B);
        // 50 is the view of the raised weapon, which he had before the binoculars.
        Assert.Equal((50, 2.5f, true), (camera.FieldOfView, look.sensitivity, stand.Gun.CanFire));
        stand.Player.Tap(Key.B);
        // The second time the view is at full zoom at once, with the steadier look that belongs to
        // it.
        Assert.Equal((fov, sensitivity), (camera.FieldOfView, look.sensitivity));
    }

    /// <summary>
    /// The world shows through a box of the same shape as at 1920 by 1080, round the circles, which lies on the mask;
    /// the mask and the dark beside it cover the rest of the window.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(720, 1050)]
    [InlineData(640, 1400)]
    [InlineData(3840, 640)]
    public void The_binoculars_keep_both_circles_whole_and_the_rest_of_the_window_dark_at_any_shape(
        int width, int height)
    {
        using var stand = new Stand(Gun_16.name, Binocular_4.name);
        var (run, camera) = (stand.Run, stand.Weapon.camera);
        stand.Player.Tap(Key.B).Wait(0.1);
        // Taken at the window's first size, as the shape that the other sizes must keep.
        var usual = Shape(camera.Opening * run.Runtime.ScreenSize);

        run.Runtime.ScreenSize = new(width, height);
        // The layout needs frames to follow the new size.
        run.Frames(2);
        var canvas = run.Runtime.Ui.CanvasSize;
        var opening = camera.Opening * canvas;
        Assert.Equal(usual, Shape(opening), 0.001f);
        var view = run.The<BinocularsScript>().Owner;
        var mask = view.Children.Single(child => child.Name == "Mask").Layout.Patch;
        // The box lies in the middle of the canvas, so if two opposite corners are on the mask,
        // all of it is.
        Assert.True(Within(mask, (canvas - opening) / 2) && Within(mask, (canvas + opening) / 2),
            $"The circles' box of {opening} leaves the mask");
        var dark = view.AllBelow<Image>().Where(image => image.Owner.Name is "Mask" or "Blackout")
            .Select(image => image.Owner.Layout.Patch).ToList();
        // Tries 121 points, a tenth of the canvas apart and with the edges included, and keeps
        // those that no dark image covers. The mask's patch counts as a whole, circles and all.
        var bare = (
            from x in Enumerable.Range(0, 11)
            from y in Enumerable.Range(0, 11)
            let point = new Vector2(x, y) / 10 * canvas
            where !dark.Any(patch => Within(patch, point))
            select point).ToList();
        Assert.True(bare is [], $"Nothing covers {string.Join(", ", bare)}");

        static float Shape(Vector2 size) => size.X / size.Y;
        static bool Within(Patch patch, Vector2 point) =>
            Vector2.Clamp(point, patch.PointAt(Vector2.Zero), patch.PointAt(Vector2.One)) == point;
    }

    [Fact]
    public void Binoculars_rearm_the_weapon_when_they_come_down_but_wait_for_a_reload()
    {
        using var stand = new Stand(Gun_12m_multi.name);
        var view = stand.Run.The<BinocularsScript>().Owner;
        stand.Ready().Player.Fire().Tap(Key.B).Wait(0.3).Tap(Key.B);
        // Checked with no wait: the weapon can fire as soon as the binoculars are down.
        Assert.True(stand.Gun.CanFire);

        // The tap on B comes while the reload is under way, so the binoculars must stay down.
        stand.Player.Tap(Key.R).Tap(Key.B);
        Assert.False(view.IsShown);
    }

    /// <summary>
    /// 87.6 reads as 87, cut off and not rounded. There is no reading with nothing ahead, nor with
    /// binoculars that have no rangefinder.
    /// </summary>
    [Theory]
    [InlineData(Binocular_4d.name, 87.6f, "87")]
    [InlineData(Binocular_8d.name, null, null)]
    [InlineData(Binocular_4.name, 87.6f, null)]
    public void A_rangefinder_reads_the_whole_units_to_what_lies_in_the_middle_of_the_view(
        string binocular, float? distance, string? reading)
    {
        using var stand = new Stand(Gun_16.name, binocular);
        if (distance is { } ahead)
            stand.Put(ahead, heading: 90);
        var text = stand.Run.The<Rangefinder>().distance;
        stand.Player.Tap(Key.B).Wait(1);
        // The reading comes late: still hidden after one second, shown by one and a half.
        Assert.False(text.Owner.IsShown);

        stand.Player.Wait(0.5);
        Assert.Equal(reading, text.Owner.IsShown ? text.Value : null);
    }
}
