/*
 * Follows scene objects from being built to being destroyed, along with the scenes and the clock
 * around them. Probes write the stages of their life into the shared story list; Told hands over
 * the lines and empties the list, so each check covers only what happened since the last call.
 * Other tests count frames with a probe's EveryFrame or feed real time straight to the runtime.
 */
namespace Stillhunt.Tests.Platform;

public sealed class ComponentLifeTests
{
    readonly List<string> story = [];

    [Fact]
    public void A_hidden_panel_is_created_with_the_rest_but_starts_only_when_first_shown()
    {
        using var run = TestScene.Play(root =>
        {
            root.AddChild("a").Add(new Probe(story));
            root.AddChild("panel").Add(new Probe(story)).Owner.Hide();
        });
        Assert.Equal(["a created", "panel created", "a enabled", "a started"], Told());

        var panel = run.Scenes.Named("panel");
        for (var time = 0; time < 2; time++)
        {
            // Both rounds enable the panel, but started is told only in the first.
            panel.Show();
            run.Frames(1);
            panel.Hide();
        }

        Assert.Equal(["panel enabled", "panel started", "panel enabled"], Told());
    }

    [Fact]
    public void An_instance_is_enabled_when_spawned_and_gone_at_the_end_of_its_last_frame()
    {
        using var run = TestScene.Play(root => root.AddChild("turned", new(5, 0, 0)).Rotation = Rotations.FromHeading(90));
        var hare = new Template("hare", hare => hare.Add(new Probe(story)))
            .Spawn(run.Scenes.Named("turned"), new(1, 2, 3), Quaternion.Identity);
        // Created and enabled come within Spawn; started waits for the next frame.
        Assert.Equal(["hare(Clone) created", "hare(Clone) enabled"], Told());
        // Place and rotation given to Spawn are in the world, whatever the parent's.
        Assert.True(hare.Position.DistanceTo(new(1, 2, 3)) < 1e-5f && hare.Rotation.Matches(Quaternion.Identity));

        hare.Destroy(afterSeconds: 2);
        // Two seconds are 60 frames, so it must still be there after 59.
        run.Frames(59);
        Assert.False(hare.IsGone);
        run.Frames(1);
        Assert.True(hare.IsGone);
        Assert.Equal(["hare(Clone) started", "hare(Clone) destroyed"], Told());
    }

    [Fact]
    public void A_new_scene_destroys_the_old_one_but_for_its_single_instances()
    {
        var second = new TestScene(root => root.AddChild("copy").Add(new Account()), "Second");
        var first = new TestScene(next: second, build: root =>
        {
            root.AddChild("old").Add(new Probe(story));
            root.AddChild("kept").Add(new Account()).Owner.Add(new Probe(story));
        });
        var run = new Simulation(first).Open("Test");
        // Throws away the lines from opening the first scene.
        Told();

        run.Open("Second").Frames(1);
        Assert.Equal(["old destroyed"], Told());
        // The second scene brings an Account as well; the one already kept wins.
        Assert.Equal("kept", run.Runtime.Single<Account>().Owner.Name);
        Assert.Single(run.Scenes.All<Account>());

        run.Dispose();
        Assert.Equal(["kept destroyed"], Told());
    }

    [Fact]
    public void Frames_go_on_while_a_scene_is_built_in_the_background()
    {
        using var mayFinish = new ManualResetEventSlim();
        var frames = 0;
        var content = new TestScene(_ => mayFinish.Wait());
        using var run = new Simulation(content, host => host with { LoadsInBackground = true });
        run.Scenes.Root.Add(new Probe(story) { EveryFrame = () => frames++ });

        var load = run.Scenes.Load("Test");
        // The build is still blocked here, so doing it on the frame thread would hang the test.
        run.Frames(5);
        Assert.Equal((5, false), (frames, load.IsDone));

        mayFinish.Set();
        // The new scene takes over while frames run, so they are played until it is active, for a
        // minute at most.
        Assert.True(SpinWait.SpinUntil(() => run.Frames(1).Scenes.ActiveName == "Test", TimeSpan.FromMinutes(1)));
        Assert.Equal((1f, true), (load.Progress, load.IsDone));
    }

    [Fact]
    public void A_failure_is_logged_and_ends_a_test_but_not_the_players_game()
    {
        var frames = 0;
        void Build(SceneObject root)
        {
            root.AddChild("broken").Add(new Probe(story) { EveryFrame = () => throw new FormatException("oh") });
            root.AddChild("sound").Add(new Probe(story) { EveryFrame = () => frames++ });
        }

        using var test = TestScene.Play(Build);
        Assert.Throws<FormatException>(() => test.Frames(1));

        using var game = TestScene.Play(Build, host => host with { SurvivesFailures = true }).Frames(2);
        // In the test run broken comes first and throws before sound can count, so both counted
        // frames are the game's.
        Assert.Equal(2, frames);
        Assert.StartsWith("Probe on \"broken\" failed in scene \"Test\": System.FormatException", game.Log.Lines.First());
    }

    [Theory]
    [InlineData(1 / 30.0, 60)]
    [InlineData(1 / 31.0, 60)]
    [InlineData(1 / 24.0, 75)]
    [InlineData(5.0, 180)]
    public void Thirty_frames_are_at_least_a_second_and_a_long_frame_is_capped(double realSeconds, int steps)
    {
        using var run = new Simulation(new TestScene(_ => { }));
        for (var frame = 0; frame < 30; frame++)
            run.Runtime.Frame(realSeconds);
        // A frame of 1/31 s counts as 1/30 s, or two steps; 30 frames of 1/24 s make 1.25 s, or 75
        // steps; one of 5 s is cut to 0.1 s, or 6 steps.
        Assert.Equal(steps, run.Runtime.Clock.Seconds * Clock.StepsPerSecond, tolerance: 1e-6);
    }

    string[] Told()
    {
        string[] told = [.. story];
        story.Clear();
        return told;
    }

    sealed class Account : SingleInstance
    {
        protected override void OnKept() { }
    }
}
