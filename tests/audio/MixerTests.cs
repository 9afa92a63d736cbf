/*
 * Drives the mixer through a simulated scene that holds a camera as the listener, and judges it by
 * the stereo frames it returns. Tests that need output call Connect, place a source, then
 * alternate game frames with mixing through Listen. All output gathers in heard, so a click check
 * at the end covers every change made during the test. xUnit builds a new instance per test, which
 * keeps game and heard separate.
 */
namespace Stillhunt.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    const float Level = 0.5f;

    // A level that never changes, so that whatever changes in the output is the mixer's doing.
    static readonly Sound Steady = new("Steady", 1, _ => [.. Enumerable.Repeat(Level, Sound.SampleRate)]);

    readonly Simulation game;
    readonly List<Vector2> heard = [];
    SceneObject camera = null!;

    public MixerTests() => game = TestScene.Play(root => (camera = root.AddChild("Camera")).Add(new Camera()));

    Mixer Mixer => game.Runtime.Mixer;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_loudspeaker_sounds_last_by_game_time_and_are_never_made()
    {
        var wasMade = false;
        var call = new Sound("Call", 1, _ =>
        {
            wasMade = true;
            return [];
        });
        var played = new List<Sound>();
        Mixer.Started += cue => played.Add(cue.Sound);

        var source = Place(new() { Clip = call, PlaysWhenEnabled = true });
        // The clip lasts 1 s. At 0.9 s PlayUnlessPlaying must change nothing, so by 1.1 s it is
        // over; a restart would have kept it playing until 1.9 s.
        game.Wait(0.9);
        source.PlayUnlessPlaying();
        Assert.True(source.IsPlaying);
        game.Wait(0.2);
        Assert.False(source.IsPlaying);

        source.PlayOnce(Steady);
        Assert.True(source.IsPlaying);
        source.Owner.Hide();
        // Play on a hidden source must neither start nor raise Started, hence only two cues in the
        // list below.
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Equal([call, Steady], played);
        Assert.False(wasMade);
    }

    [Fact]
    public void A_placed_sound_pans_with_direction_and_fades_to_nothing_at_its_reach()
    {
        Connect();
        var source = Place(new() { Clip = Steady, Loops = true, PlaysWhenEnabled = true, Reach = 100 });

        Vector2 HeardAt(float x, float z)
        {
            source.Owner.Position = new(x, 0, z);
            return Listen(1);
        }

        Assert.Equal(Level, HeardAt(0, 5).X, 0.01f);
        Assert.InRange(HeardAt(0, 50).X, Level / 10, Level / 2);
        Assert.Equal(Vector2.Zero, HeardAt(0, 100));
        var onTheRight = HeardAt(20, 0);
        Assert.True(onTheRight.Y > 2 * onTheRight.X);

        // Half a turn about the vertical puts the source on the listener's left, so X must now be
        // as loud as Y was.
        camera.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Assert.Equal(onTheRight.Y, Listen(1).X, 0.01f);
        AssertNoClicks();
    }

    [Fact]
    public void Restarting_volume_pausing_and_hiding_take_effect_without_a_click()
    {
        Connect();
        var source = Place(new() { Clip = Steady, Loops = true, PlaysWhenEnabled = true });
        Assert.Equal(Level, Listen(1).X, 0.01f);
        source.Play();
        Assert.Equal(Level, Listen(1).X, 0.01f);
        Mixer.MasterVolume = 0.5f;
        Assert.Equal(Level / 2, Listen(0.2).X, 0.01f);
        game.Runtime.SetPaused(true);
        Assert.Equal(Vector2.Zero, Listen(0.2));
        game.Runtime.SetPaused(false);
        Assert.Equal(Level / 2, Listen(0.2).X, 0.01f);
        source.Owner.Hide();
        Assert.Equal(Vector2.Zero, Listen(1));
        AssertNoClicks();
    }

    [Fact]
    public void A_pile_of_sounds_never_clips_and_gives_its_voices_back()
    {
        Connect();
        var source = Place(new());
        // Together these would sum to 250, yet the peak must stay within 1. After 2.5 s every
        // one-second clip has ended, and one more quiet sound must still be heard at its exact
        // level.
        for (var count = 0; count < 500; count++)
            source.PlayOnce(Steady);
        Assert.Equal(Vector2.Zero, Listen(2.5));
        Assert.InRange(heard.Max(frame => frame.X), 0.9f, 1);

        source.PlayOnce(Steady, 0.1f);
        Assert.Equal(Level * 0.1f, Listen(0.1).X, 0.001f);
    }

    void Connect()
    {
        Mixer.Connect();
        Steady.Prepare().Wait();
    }

    SoundSource Place(SoundSource source)
    {
        var thing = new SceneObject("Source");
        thing.Add(source);
        camera.Parent!.AddChild(thing);
        return source;
    }

    /// <summary>Plays on with the loudspeaker running, and tells what it gave last.</summary>
    Vector2 Listen(double seconds)
    {
        var buffer = new Vector2[Sound.SampleRate / Clock.FramesPerSecond];
        // The game steps before each mix, so a change made by the test reaches the very next
        // buffer. A fractional frame count rounds up.
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            game.Frames(1);
            Mixer.Mix(buffer);
            heard.AddRange(buffer);
        }

        return heard[^1];
    }

    /// <summary>
    /// Steady is constant, so any step between neighbouring frames comes from a gain change. At
    /// 0.002 a frame at most, a channel going from 0.5 to silence needs at least 250 frames.
    /// </summary>
    void AssertNoClicks() => Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.002f);
}
