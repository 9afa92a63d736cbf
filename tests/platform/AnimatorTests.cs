/*
 * Checks an animator's timing and its limb solving by reading the resulting poses. One test plays
 * frames and lets a script pick the motions; the other needs no scene, since asking for the pose
 * is enough to run the motion.
 */
namespace Stillhunt.Tests.Platform;

public sealed class AnimatorTests
{
    [Fact]
    public void A_trigger_blends_into_its_motion_once_and_the_speed_sets_how_long_that_lasts()
    {
        Motion[] motions =
        [
            new("stand", 1, (_, _) => { }),
            new("jump", 1, (pose, _) => pose.Shift(Skeleton.Root, Vector3.Up)) { BlendSeconds = 0.2f },
        ];
        var animator = new Animator(new(), motions, animator =>
        {
            if (animator.WasTriggered("jump"))
                animator.Play("jump");
            else if (animator.HasPlayedOnce)
                animator.Enter("stand");
        })
        { Speed = 2 };
        using var run = TestScene.Play(root => root.Add(animator));
        float Height() => animator.CurrentPose().Of(Skeleton.Root).Position.Y;

        animator.Trigger("jump");
        run.Frames(3);
        // Three frames are 0.1 s, half of the 0.2 s blend; the doubled speed does not shorten the
        // blend.
        Assert.Equal(0.5f, Height(), 0.01f);
        run.Frames(11);
        // At speed 2 the one-second motion lasts 15 frames, so after 14 it is still playing.
        Assert.Equal(("jump", 1f), (animator.State, Height()));
        run.Frames(12);
        Assert.Equal(("stand", 0f), (animator.State, Height()));
    }

    [Fact]
    public void A_limb_reaches_its_target_bending_the_way_it_is_told_and_carries_its_skin()
    {
        var skeleton = new Skeleton();
        var hip = skeleton.Add(Skeleton.Root, new(0, 2, 0));
        var knee = skeleton.Add(hip, new(0, 1, 0));
        var foot = skeleton.Add(knee, new(0, 0, 0));
        var target = new Vector3(0.2f, 0.8f, 0.3f);
        var animator = new Animator(skeleton, [new("step", 1, Step)], _ => { });

        Assert.True(animator.CurrentPose().Of(knee).Position.Z < -0.3f);
        // The foot joint rests at the origin, so its skinning matrix carries zero to where the
        // joint ends up, even with the root turned.
        SpaceTests.Near(target, Vector3.Transform(Vector3.Zero, animator.Skinning(new Matrix4x4[4])[foot]));

        void Step(Pose pose, float seconds)
        {
            pose.Turn(Skeleton.Root, pitch: 10, heading: 20);
            pose.Reach(hip, knee, foot, target, bend: -Vector3.Forward);
        }
    }
}
