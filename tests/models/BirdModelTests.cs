/*
 * Checks the bird models in flight, on foot and when shot, by their posed points and the state of
 * their animator. An Aviary holds one bird above level ground at height 0. Its body is kinematic,
 * so Move alone carries it, and the animator has to work out its motion from that. Only the test
 * of a shot bird lets the body fall, and makes it kinematic again before the bird is shown anew.
 */
using Stillhunt.Content.Models.Birds;

namespace Stillhunt.Tests.Models;

public sealed class BirdModelTests
{
    public static TheoryData<string> Names => [.. BirdModels.All.Select(model => model.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_bird_is_in_its_box_at_rest_and_on_the_wing(string name)
    {
        using var aviary = new Aviary(BirdModels.All.Single(model => model.Name == name));
        var (centre, size) = aviary.Bird.Get<BoxCollider>().Shape;

        // The share counts the points above the ground and within 0.4 of the box's width from its
        // middle, which leaves the wings out. Offsets are parts of the whole size, so a face is at
        // 0.5 and 0.55 allows a little beyond it.
        Assert.InRange(ShareOfTheBodyInside(), 0.7f, 1);
        aviary.Animator.SetBool("flying", true);
        aviary.Move(Vector3.Forward * 14, seconds: 1.5f);
        Assert.InRange(ShareOfTheBodyInside(), 0.7f, 1);

        // Wings reach beyond the box, and a swimmer's keel is below it.
        float ShareOfTheBodyInside() => aviary.Points()
            .Where(point => point.Y > 0)
            .Select(point => Vector3.Abs(aviary.Bird.World.ToLocal(point) - centre) / size)
            .Where(offset => offset.X < 0.4f)
            .Average(offset => offset.Y < 0.55f && offset.Z < 0.55f ? 1f : 0);
    }

    [Theory]
    [InlineData("duck", "flyDie", 0.1f, 0.5f, 0.3f, 0)]
    [InlineData("duck", "flyDie", 0.1f, 0.5f, 0.3f, 170)]
    [InlineData("goose", "die", 0.5f, 2, 2, 100)]
    [InlineData("pigeon", "die", 0, 0.15f, 0.15f, 200)]
    [InlineData("pheasant-cock", "die", 0.2f, 0.24f, 0.4f, 80)]
    public void A_shot_bird_falls_lies_on_the_ground_and_is_alive_when_shown_again(
        string name, string trigger, float boxLift, float boxWidth, float boxHeight, float roll)
    {
        var model = BirdModels.All.Single(model => model.Name == name);
        using var aviary = new Aviary(model);
        // The state at rest is kept, because the bird must come back to it at the end.
        var (bird, animator, living) = (aviary.Bird, aviary.Animator, aviary.Animator.State);
        (bird.Position, bird.Rotation) = (Vector3.Up * 20, Rotations.FromAngles(10, 30, roll));
        // The box is changed before the fall, so the rows try carcass boxes of various sizes and
        // lifts. The body must lie on the ground whatever box carries it.
        bird.Get<BoxCollider>().Shape = new(Vector3.Up * boxLift, new(boxWidth, boxHeight, boxWidth));
        bird.Get<Body>().IsKinematic = false;
        animator.Trigger(trigger);

        // Early enough that the bird is still in the air, while the next wait is long enough for
        // it to have landed.
        aviary.Run.Wait(0.6);
        Assert.Equal(BirdMotions.Fall, animator.State);
        aviary.Run.Wait(4);
        Assert.Equal(BirdMotions.LieDead, animator.State);
        var heights = aviary.Points().Select(point => point.Y).Order().ToList();
        // Takes the height that a twentieth of the points lie below, so a few stray ones do not
        // decide. Of 200 sorted points it is the one at index 10.
        Assert.InRange(heights[heights.Count / 20], -0.12f, 0.12f);

        // Pulled once more just before hiding, so a trigger left over from death must not kill the
        // bird that is shown again.
        animator.Trigger(trigger);
        bird.Hide();
        bird.Position = Vector3.Zero;
        // Otherwise the body would go on falling under the bird that is shown again.
        bird.Get<Body>().IsKinematic = true;
        bird.Show();
        aviary.Run.Frames(1);
        Assert.Equal(living, animator.State);
    }

    [Fact]
    public void A_partridge_shows_how_it_moves_whatever_flags_are_left_set()
    {
        using var aviary = new Aviary(BirdModels.GrayPartridge);
        // Never cleared in this test, so the bird pecks whenever it stands still, and movement has
        // to override the flag.
        aviary.Animator.SetBool("eat", true);

        Assert.Equal(BirdMotions.Peck, aviary.Move(Vector3.Zero));
        Assert.Equal(BirdMotions.Walk, aviary.Move(new(0, 0, 0.8f)));
        Assert.Equal(BirdMotions.Run, aviary.Move(new(0, 0, 7)));
        aviary.Animator.Trigger("fly");
        Assert.Equal(BirdMotions.Fly, aviary.Move(new(0, 4, 5)));
        aviary.Animator.Trigger("calm_down");
        // Coming down after the call to calm down, it still flares at 0.9 seconds. The next move
        // rounds the descent off to a full second before the bird stands on the ground.
        Assert.Equal(BirdMotions.Flare, aviary.Move(new(0, -4, 12), seconds: 0.9f));
        aviary.Move(new(0, -4, 12), seconds: 0.1f);
        Assert.Equal(BirdMotions.Peck, aviary.Move(Vector3.Zero));
    }

    [Fact]
    public void A_planted_foot_does_not_slide()
    {
        using var aviary = new Aviary(BirdModels.GrayPartridge);
        // A faster playback must not make the feet step faster than the bird moves.
        aviary.Animator.Speed = 1.5f;
        aviary.Move(Vector3.Forward * 0.8f);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = aviary.Points();
            // Lasts exactly one frame, so the points before and after are one step apart.
            aviary.Move(Vector3.Forward * 0.8f, seconds: 1f / Clock.FramesPerSecond);
            // Points are paired by index, and the one that moved least stands for the planted
            // foot. It may shift by 0.002 while the bird moves on.
            Assert.InRange(before.Zip(aviary.Points(), Vector3.Distance).Min(), 0, 0.002f);
        }
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(2.5f)]
    public void Wings_keep_near_their_own_beat_at_any_playback_speed(float speed)
    {
        using var aviary = new Aviary(BirdModels.Goose);
        // If the wings followed the playback speed, a second would advance the state by 0.01 or
        // 2.5 seconds, both outside the range checked below.
        aviary.Animator.Speed = speed;
        var before = aviary.Animator.StateSeconds;
        aviary.Run.Wait(1);
        Assert.InRange(aviary.Animator.StateSeconds - before, 0.8f, 1.3f);
    }

    /// <summary>One bird without a script, on level ground.</summary>
    sealed class Aviary : IDisposable
    {
        public Aviary(BirdModel model)
        {
            // The frames played at the end let the bird settle into its state at rest before a
            // test looks at it.
            Bird = BirdModels.OnShow(model).Build();
            Bird.Add(new Body { IsKinematic = true });
            Run = TestScene.Play(root =>
            {
                root.Add(new GroundCollider { Field = HeightField.Sample(new(-100), 20, 10, _ => 0) });
                root.AddChild(Bird);
            }).Frames(15);
        }

        public Simulation Run { get; }
        public SceneObject Bird { get; }
        public Animator Animator => Bird.Get<Animator>();

        /// <returns>The state that it ends in.</returns>
        public string Move(Vector3 velocity, float seconds = 1)
        {
            // Rounded to whole frames: at 30 frames a second, 0.1 seconds would be 3. The bird is
            // moved before each frame, so that frame already sees the new place.
            for (var frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++)
            {
                Bird.Position += velocity / Clock.FramesPerSecond;
                Run.Frames(1);
            }

            return Animator.State;
        }

        /// <summary>Where its corners are now in the world.</summary>
        public List<Vector3> Points() => [.. Bird.FindBelow<MeshView>()!.PosedPoints()];

        public void Dispose() => Run.Dispose();
    }
}
