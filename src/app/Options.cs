/*
 * Turns the command line into one record. Parse starts from the defaults, and With takes one
 * option at a time off the front and calls itself on a changed copy with the rest, until nothing
 * is left. A repeated option therefore overrides the earlier one, and the first mistake ends the
 * reading. Callers have to look at Mistake first, since a record that carries one still holds what
 * was read before it.
 */
using System.Text.RegularExpressions;
using Stillhunt.Game.State;

namespace Stillhunt.App;

/// <summary>What the command line asks for.</summary>
public sealed partial record Options
{
    public static string Usage => $"""
        Usage: Stillhunt [OPTION]...

          --data-dir DIR    keep the preferences and logs in DIR
          --language CODE   play in {LanguageChoice} instead of the system's language
          --help            show this text
          --version         show the version
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "stillhunt");

    /// <summary>Null leaves the choice to the system.</summary>
    public string? Language { get; init; }

    public bool ShowsHelp { get; init; }
    public bool ShowsVersion { get; init; }

    /// <summary>What is wrong with the command line, if anything.</summary>
    public string? Mistake { get; init; }

    public static Options Parse(ReadOnlySpan<string> arguments) => new Options().With(arguments);

    /// <summary>
    /// The arms are tried from the top, so the bare --data-dir and --language arms are reached only
    /// when the value is missing or refused. "--data-dir --help" is refused, because a folder may
    /// not begin with two dashes here. "--language pt-BR" passes the pattern and is cut to "pt",
    /// which must then be among the game's languages, while "eng" fails on its third letter.
    /// </summary>
    Options With(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => this,
        ["--help", .. var rest] => (this with { ShowsHelp = true }).With(rest),
        ["--version", .. var rest] => (this with { ShowsVersion = true }).With(rest),
        ["--data-dir", not ("" or ['-', '-', ..]) and var folder, .. var rest] =>
            (this with { DataFolder = Path.GetFullPath(folder) }).With(rest),
        ["--language", var code, .. var rest] when LanguageCode().IsMatch(code)
            && Languages.Contains(code[..2].ToLowerInvariant()) =>
            (this with { Language = code[..2].ToLowerInvariant() }).With(rest),
        ["--data-dir", ..] => this with { Mistake = "--data-dir needs a folder." },
        ["--language", ..] => this with { Mistake = $"--language takes one of {string.Join(", ", Languages)}." },
        [var unknown, ..] => this with { Mistake = $"Unknown option \"{unknown}\"." },
    };

    /// <summary>Those that the game has texts for, in order.</summary>
    static IEnumerable<string> Languages => LocalizationManager.Files.Keys.Order();

    /// <summary>
    /// Three languages a, b and c read "a, b or c".
    /// </summary>
    static string LanguageChoice => $"{string.Join(", ", Languages.SkipLast(1))} or {Languages.Last()}";

    /// <summary>Two letters, perhaps followed by a region as in "pt-BR" or "de_DE.UTF-8".</summary>
    [GeneratedRegex("^[A-Za-z]{2}($|[-_])")]
    private static partial Regex LanguageCode();
}
