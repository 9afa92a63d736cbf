/*
 * Runs the fuzz command: it saves one good career, spoils it once for each file number, and plays
 * the game on each result in parallel. DamageOf turns the seed and file number into a Damage, and
 * Tried lays it out in a folder of its own and hands that to Trial, which returns null or what
 * went wrong. Failures are gathered under a lock and printed with the command that repeats each.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Stillhunt.Lab.Fuzz;

/// <summary>Starts the game on many spoilt preference files, into the menu and a hunt, and fails on a fault.</summary>
sealed class FuzzCommand : ICommand
{
    public string Usage => "fuzz [--files N] [--seed S] [--only I]";

    public int Run(Arguments arguments)
    {
        var (count, seed) = (arguments.Number("--files", 1000), arguments.Number("--seed", 1));
        // Any number from 0 up tries that one file, even one beyond --files; the default of -1
        // means the whole range.
        var only = arguments.Number("--only", -1);
        if (count < 1)
            throw new UsageException("--files needs at least 1.");

        var taken = Stopwatch.StartNew();
        Console.WriteLine("Saving a career to spoil...");
        var career = Career.Saved();
        var files = only >= 0 ? [only] : Enumerable.Range(0, count).ToArray();
        var failures = new List<(int File, Damage Damage, string Failure)>();
        var done = 0;
        Parallel.ForEach(files, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, file =>
        {
            var damage = DamageOf(career, seed, file);
            // The game's own dice also depend on the file number, so --only repeats the play as
            // well as the damage.
            var failure = Tried(damage, seed + file);
            // The lock guards the list, the counter and the order of the printed lines; the slow
            // trial stays outside it.
            lock (failures)
            {
                if (failure is not null)
                {
                    failures.Add((file, damage, failure));
                    Console.WriteLine($"FAILED  file {file}: {damage}: {failure}");
                }
                else if (only >= 0)
                {
                    Console.WriteLine($"ok      file {file}: {damage}");
                }

                if (++done % 100 == 0)
                    Console.WriteLine(Invariant(
                        $"{done} of {files.Length} in {taken.Elapsed.TotalSeconds:F0} s, {failures.Count} failed"));
            }
        });

        Console.WriteLine(Invariant($"{files.Length - failures.Count} of {files.Length} spoilt files reached the menu ")
            + Invariant($"and a hunt in {taken.Elapsed.TotalMinutes:F1} min."));
        // Workers finish in any order, so the failures are sorted by number.
        foreach (var (file, _, _) in failures.OrderBy(failure => failure.File))
            Console.WriteLine($"  again: ./lab fuzz --seed {seed} --only {file}");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>A file's damage hangs on the seed and its number alone, so that one can be tried by itself.</summary>
    public static Damage DamageOf(string career, int seed, int file) =>
        new Damaging(career, new Dice(Mixed(seed, file))).Next();

    // Neighbouring seeds start a random generator on neighbouring numbers, so they are stirred first.
    static int Mixed(int seed, int file)
    {
        // The seed fills the upper half and the file number the lower, so no two pairs start
        // alike: seed 1 and file 2 give 0x0000000100000002. The casts to uint keep a negative
        // number from spilling into the other half.
        var mixed = (ulong)(uint)seed << 32 | (uint)file;
        // Each shift brings high bits down and each product, wrapping at 64 bits, spreads low bits
        // up, so the seed reaches the 32 bits kept at the end.
        mixed = (mixed ^ (mixed >> 33)) * 0xff51afd7ed558ccd;
        mixed = (mixed ^ (mixed >> 33)) * 0xc4ceb9fe1a85ec53;
        return (int)(mixed ^ (mixed >> 33));
    }

    static string? Tried(Damage damage, int seed)
    {
        // A fresh folder for each try keeps parallel games off each other's files, and it is
        // deleted whether the trial passes or not.
        var folder = Directory.CreateTempSubdirectory("stillhunt-fuzz-").FullName;
        try
        {
            damage.LayOut(folder);
            return Trial.Play(folder, seed);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
