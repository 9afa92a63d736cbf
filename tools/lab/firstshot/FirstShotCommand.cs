using Stillhunt.Content.Maps;
using static System.FormattableString;

namespace Stillhunt.Lab.FirstShot;

/// <summary>
/// Sends a careful hunter of each map's own level out from the camp, and tells when something that he could see was
/// first within his weapon's reach, when he first had a shot that any hit would kill, and whether that shot went home.
/// </summary>
sealed class FirstShotCommand : ICommand
{
    /// <summary>What a player may wait for on any map before he has a sure shot.</summary>
    const double Fair = 120;

    /// <summary>He goes on for a while after that, so that a late map tells how late it is.</summary>
    const double Longest = 240;

    public string Usage => "firstshot [MAP] [--seed S]";

    public int Run(Arguments arguments)
    {
        var maps = arguments.Word(0) is { } name
            ? [HuntingMap.All.SingleOrDefault(map => map.Name == name)
                ?? throw new UsageException($"There is no map \"{name}\".")]
            : HuntingMap.All;
        int[] seeds = arguments.Has("--seed") ? [arguments.Number("--seed", 1)] : [1, 2, 3, 4, 5];

        var late = 0;
        Console.WriteLine($"{"map",-8} {"seed",4}  {"weapon",-14} {"load",-12} {"reach",7} {"sure",7}  shot");
        foreach (var map in maps)
        {
            foreach (var seed in seeds)
            {
                var outcome = Stalk.Play(map, seed, Longest);
                late += outcome.At is null or > Fair ? 1 : 0;
                Console.WriteLine(Invariant($"{map.Name,-8} {seed,4}  ") + outcome);
            }
        }

        Console.WriteLine(late == 0
            ? Invariant($"Every hunt had a sure shot within {Fair:F0} s.")
            : Invariant($"{late} hunts had no sure shot within {Fair:F0} s."));
        return late == 0 ? 0 : 1;
    }
}
