/*
 * Tests when routines advance and end, and how messages sent by name reach a component. One Probe
 * on object "a" runs the routines, and both it and Tell write to the shared story, whose exact
 * order is then compared. Time passes only through Frames.
 */
namespace Stillhunt.Tests.Platform;

public sealed class RoutineAndMessageTests : IDisposable
{
    readonly List<string> story = [];
    readonly Simulation run;
    readonly Probe probe;

    public RoutineAndMessageTests()
    {
        probe = new(story);
        run = TestScene.Play(root => root.AddChild("a").Add(probe));
        // Drops the lines written while the scene started, so stories begin with the test's own
        // events.
        story.Clear();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Frames come 30 to the second and part of one counts as whole: 0.05 * 30 = 1.5 gives 2. Zero
    /// still waits one frame, and a value just above 1/30 must not become 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.033333335f, 1)]
    [InlineData(0.05f, 2)]
    [InlineData(1f, 30)]
    [InlineData(180f, 5400)]
    public void A_wait_ends_on_a_fixed_frame(float seconds, int frames)
    {
        probe.StartRoutine(Tell("before", Wait.Seconds(seconds), "after"));
        run.Frames(frames - 1);
        Assert.Equal(["before"], story);
        run.Frames(1);
        Assert.Equal(["before", "after"], story);
    }

    [Fact]
    public void A_routine_that_stops_all_ends_itself_but_not_one_started_afterwards()
    {
        probe.StartRoutine(Tell("old", Wait.Frame, "old again"));
        probe.StartRoutine(Abort());
        run.Frames(3);
        Assert.Equal(["old", "new", "rest of the step", "new again"], story);

        IEnumerable<Wait> Abort()
        {
            // Ends "old" and this routine too, but the current step runs to its yield; "next step"
            // is never written.
            probe.StopAllRoutines();
            probe.StartRoutine(Tell("new", Wait.Frame, "new again"));
            story.Add("rest of the step");
            yield return Wait.Frame;
            story.Add("next step");
        }
    }

    [Fact]
    public void A_message_starts_a_routine_that_can_be_stopped_by_that_name()
    {
        probe.Owner.Send("Count");
        probe.StartRoutine(Tell("other", Wait.Seconds(0.1f), "other again"));
        run.Frames(1);
        probe.StopRoutines("Count");
        run.Frames(3);
        // Both routines run to their first wait at once. The 0.1 seconds end on the third frame,
        // after counting has stopped.
        Assert.Equal(["a 1", "other", "a 2", "other again"], story);
    }

    [Fact]
    public void Hiding_an_object_above_ends_routines_for_good()
    {
        probe.Owner.Send("Count");
        run.Scenes.Root.Hide();
        run.Scenes.Root.Show();
        run.Frames(2);
        Assert.Equal(["a 1", "a enabled"], story);
    }

    [Fact]
    public void A_message_is_handled_at_once_or_else_logged_and_dropped()
    {
        probe.Owner.Send("Greet", 3);
        // A short isn't widened to the int that Greet takes, so this is dropped like the missing
        // argument and the unknown message below.
        probe.Owner.Send("Greet", (short)3);
        probe.Owner.Send("Greet");
        probe.Owner.Send(nameof(Probe.Remove));
        Assert.Equal(["a greeted 3"], story);
        Assert.Equal(3, run.Log.Lines.Count(line => line.Contains("dropped")));
    }

    IEnumerable<Wait> Tell(string before, Wait wait, string after)
    {
        story.Add(before);
        yield return wait;
        story.Add(after);
    }
}
