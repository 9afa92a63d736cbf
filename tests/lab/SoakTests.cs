using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;
using Stillhunt.Lab.Soak;
using Stillhunt.Tests.Animals;

namespace Stillhunt.Tests.Lab;

public class SoakTests
{
    [Fact]
    public void A_few_minutes_on_a_map_pass_every_watch_with_game_shot_and_legs_and_flights_timed()
    {
        var report = Soaking.Play("Kuwait", minutes: 4, seed: 1);
        Assert.True(report.Failure is null, report.ToString());
        Assert.InRange(report.GameSeconds, 4 * 60, 5 * 60);
        Assert.True(report.Tally is { Shots: > 0, Kills: > 0, LongestLeg: > 0, LongestFlight: > 0 }, report.ToString());
    }

    // Faults made by hand in a glade, and the words in which the watches report them. The ground lifts a walker that
    // is pushed into it, so the buried one is a butt, which takes hits as an animal would.
    [Theory]
    [InlineData("buried", 2, "a living animal, is 3.0 m under the ground")]
    [InlineData("lost", 2, "is not all numbers")]
    [InlineData("spoken to", 1, "dropped the message Graze")]
    [InlineData("hidden on its way", 13 * 60, "has been on one leg for 12.0 min")]
    public void A_watch_reports_an_animal(string meddling, double seconds, string words)
    {
        using var glade = new Glade(Species.Deer).Tick();
        var deer = glade.First;
        glade.Run.FramePlayed += new Watchman(glade.Run, Glade.SceneName, new()).Look;
        switch (meddling)
        {
            case "buried": Butt.Add(glade.Run.Scenes.Root, Practice.Camp + new Vector3(20, -3, 0), Vector3.One); break;
            case "lost": deer.Position = new(float.NaN); break;
            case "spoken to": deer.Send("Graze"); break;
            case "hidden on its way": deer.Hide(); break;
        }

        Assert.Contains(words, Assert.Throws<Fault>(() => glade.Run.Wait(seconds)).Message);
    }
}
