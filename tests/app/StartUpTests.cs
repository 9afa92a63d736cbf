/*
 * Checks how command-line options are parsed and how the frame loop is paced. The parsing tests
 * compare the resulting options, or look for the offending option's name in Mistake. The pacing
 * test shares one HandClock between its simulated work and the pacer's sleep, so time moves only
 * when told to and no real waiting occurs.
 */
using Stillhunt.App;

namespace Stillhunt.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void Options_are_read_in_any_order()
    {
        var options = Options.Parse(["--language", "PT-br", "--version", "--data-dir", "saves"]);
        Assert.Equal(new() { Language = "pt", ShowsVersion = true, DataFolder = Path.GetFullPath("saves") }, options);
    }

    /// <summary>
    /// Splitting "--data-dir " at the space leaves an empty second argument, which must be refused
    /// just like a missing value.
    /// </summary>
    [Theory]
    [InlineData("--help --fast", "--fast")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--data-dir --help", "--data-dir")]
    [InlineData("--language", "--language")]
    [InlineData("--language german", "--language")]
    [InlineData("--language zz", "--language")]
    public void A_mistake_names_its_option(string commandLine, string option) =>
        Assert.Contains(option, Options.Parse(commandLine.Split(' ')).Mistake);

    [Fact]
    public void Frames_come_thirty_a_second_despite_oversleeping_and_never_rush_after_a_stall()
    {
        var clock = new HandClock();
        var pacer = new FramePacer(clock, time => clock.Pass(time.TotalSeconds + 0.002));
        // 300 frames of 1/30 s make 10 s. Each sleep overruns by 2 ms, so uncorrected overruns
        // would add up to 0.6 s, far beyond the tolerance.
        Assert.Equal(10, Enumerable.Range(0, 300).Sum(_ => FrameAfterWorkOf(0.01)), tolerance: 0.005);

        Assert.Equal(2, FrameAfterWorkOf(2), tolerance: 0.001);
        Assert.Equal(1.0 / 30, FrameAfterWorkOf(0.01), tolerance: 0.003);

        double FrameAfterWorkOf(double seconds)
        {
            clock.Pass(seconds);
            return pacer.WaitForFrame();
        }
    }

    sealed class HandClock : TimeProvider
    {
        long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void Pass(double seconds) => ticks += TimeSpan.FromSeconds(seconds).Ticks;
    }
}
