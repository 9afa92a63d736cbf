/*
 * Checks the animal models by the corners of their posed meshes and by the state of their
 * animator. A Paddock holds one animal on its own ground, and Lead moves it at a speed for a
 * number of frames. The tests compare the corners with the model's boxes and with the height of
 * the land, so they cover what is seen as well as the state's name.
 */
using Stillhunt.Content.Models.Beasts;

namespace Stillhunt.Tests.Models;

public sealed class BeastModelTests
{
    public static TheoryData<string> Names => [.. BeastModels.All.Select(model => model.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void An_animal_fills_its_box_standing_and_lying(string name)
    {
        using var paddock = new Paddock(name);
        AssertFills(paddock.Model.StandingBox, leastHeight: 0.88f);

        paddock.Animator.SetBool("sleep", true);
        paddock.Run.Wait(3);
        AssertFills(paddock.Model.LyingBox, leastHeight: 0.6f);

        void AssertFills(Box box, float leastHeight)
        {
            // In the box's own frame, divided by its size, the box runs from -0.5 to 0.5 on each
            // axis.
            var corners = Array.ConvertAll(paddock.Corners(), corner =>
                (paddock.Beast.World.ToLocal(corner) - box.Centre) / box.Size);
            // Clamped to the box first, so antlers or a tail beyond it cannot make up for a body
            // that is too small. A spread of 1 fills the box from face to face.
            var spread = Bounds.Around(corners.Select(corner => Vector3.Clamp(corner, new(-0.5f), new(0.5f)))).Size;
            Assert.InRange(spread.Y, leastHeight, 1);
            Assert.InRange(spread.Z, 0.8f, 1);

            // Seen from the side, little but the nose, the tail and the antlers is far outside it.
            var inside = corners.Count(corner => MathF.Abs(corner.Y) < 0.7f && MathF.Abs(corner.Z) < 0.7f);
            // Two thirds of the corners must lie within 0.7 of the centre, where a face of the box
            // is at 0.5.
            Assert.InRange((float)inside / corners.Length, 2 / 3f, 1);
        }
    }

    [Theory]
    [InlineData("stag", 2, "walk")]
    [InlineData("stag", 12, "run")]
    [InlineData("moose-bull", 5, "trot")]
    [InlineData("bear-gray", 1.7f, "walk")]
    [InlineData("wolf-black", 5, "run")]
    [InlineData("fox", 2.5f, "trot")]
    [InlineData("hare", 1.5f, "trot")]
    public void A_moving_animal_shows_its_gait_and_plants_its_feet_on_the_slope(string name, float speed, string gait)
    {
        // Of these 60 frames a running animal must have a foot planted in 30, and a walking or
        // trotting one in 40.
        const int Frames = 60;
        using var paddock = new Paddock(name, slope: 0.2f);
        // Both flags stay set throughout, so the gait has to win over them once the animal moves.
        paddock.Animator.SetBool("sleep", true);
        paddock.Animator.SetBool("eat", true);
        // It stands for 90 frames with the flags on, then gets 30 frames to fall into its gait.
        paddock.Lead(0, 90).Lead(speed, 30);
        Assert.Equal(gait, paddock.Animator.State);

        // The soles are indices into the corners, so the corners must keep their order from frame
        // to frame.
        var (soles, before, plantedFrames) = (paddock.Soles(), paddock.Corners(), 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            var now = paddock.Lead(speed, 1).Corners();
            // A sole is planted if it is within 0.02 of the ground below it and has moved less
            // than 3% of the way the animal went in that frame. One such sole is enough.
            var isPlanted = soles.Any(sole =>
                MathF.Abs(now[sole].Y - paddock.Land.HeightAt(now[sole].Plan)) < 0.02f
                && now[sole].DistanceTo(before[sole]) < 0.03f * speed / Clock.FramesPerSecond);
            (before, plantedFrames) = (now, plantedFrames + (isPlanted ? 1 : 0));
        }

        // A gallop is in the air for much of the time.
        Assert.InRange(plantedFrames, gait == "run" ? Frames / 2 : Frames * 2 / 3, Frames);
    }

    [Theory]
    [InlineData("hare", "die")]
    [InlineData("fox", "Dead")]
    [InlineData("boar", "die2")]
    public void A_carcass_stays_down_while_it_slides_and_is_shown_again_standing(string name, string trigger)
    {
        using var paddock = new Paddock(name);
        var standing = paddock.Corners().Max(corner => corner.Y);
        paddock.Animator.Trigger(trigger);
        // The carcass is pushed along at speed 3, which must not set it walking again.
        paddock.Lead(3, 60);
        Assert.InRange(paddock.Corners().Max(corner => corner.Y), 0, standing * 0.6f);

        // Hiding and showing is what brings the animal back to life, here at another place.
        paddock.Beast.Hide();
        paddock.Beast.Position += new Vector3(60, 0, 0);
        paddock.Beast.Show();
        paddock.Run.Frames(1);
        Assert.Equal("stand", paddock.Animator.State);
        Assert.Equal(standing, paddock.Corners().Max(corner => corner.Y), tolerance: standing / 10);
    }

    [Fact]
    public void The_pastime_called_for_last_is_shown_and_a_triggered_one_ends_by_itself()
    {
        using var paddock = new Paddock("doe");
        paddock.Animator.SetBool("eat", true);
        paddock.Run.Wait(1);
        paddock.Animator.Trigger("idle");
        // The eating flag is still set, yet the later trigger wins and is still shown after 7
        // seconds. With the flag cleared, it must have ended by itself 1.5 seconds later.
        paddock.Run.Wait(7);
        Assert.Equal("idle", paddock.Animator.State);

        paddock.Animator.SetBool("eat", false);
        paddock.Run.Wait(1.5);
        Assert.Equal("stand", paddock.Animator.State);
    }
}
