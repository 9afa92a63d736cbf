/*
 * Turns missing words and bad numbers into a UsageException, which the program answers with the
 * list of usages.
 */
using System.Globalization;

namespace Stillhunt.Lab;

sealed class UsageException(string message) : Exception(message);

/// <summary>A command's arguments: plain words first, then options.</summary>
sealed class Arguments(string[] all)
{
    /// <summary>
    /// Words end at the first dash, so "bench --json Lodge" has no word 0.
    /// </summary>
    public string? Word(int index) => all.TakeWhile(word => !word.StartsWith('-')).ElementAtOrDefault(index);

    public string RequiredWord(int index, string meaning) =>
        Word(index) ?? throw new UsageException($"{meaning} is missing.");

    public bool Has(string option) => all.Contains(option);

    public int Number(string option, int otherwise)
    {
        if (!Has(option))
            return otherwise;

        // An option that comes last has no value: the null fails to parse and throws.
        return int.TryParse(all.ElementAtOrDefault(all.IndexOf(option) + 1), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"{option} needs a whole number.");
    }
}
