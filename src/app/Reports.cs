using Stillhunt.Desktop.Services;

namespace Stillhunt.App;

/// <summary>Tells the player of trouble that the game's own screens cannot show.</summary>
static class Reports
{
    static readonly TimeSpan LongestDialog = TimeSpan.FromSeconds(30);

    public static void CannotSave(string folder, Exception failure) =>
        Console.Error.WriteLine($"Progress is not being saved: {folder} cannot be written. {failure.Message}");

    public static void CannotLog(Exception failure) =>
        Console.Error.WriteLine($"A log is not being kept, and the game plays on without it: {failure.Message}");

    // On Windows, a console that was opened for the game closes with it.
    public static void CannotStart(string reason) => Tell(reason, inDialog: OperatingSystem.IsWindows());

    public static void Fatal(string details) => Tell(
        $"{Product.Name} has stopped because of an error. {details}",
        inDialog: OperatingSystem.IsWindows() || Console.IsErrorRedirected);

    static void Tell(string lastWords, bool inDialog)
    {
        Console.Error.WriteLine(lastWords);
        if (!inDialog)
            return;

        // If a script started the game, nobody is there to close the dialog.
        using var giveUp = new Timer(
            _ => Environment.Exit(ExitCodes.Failure), null, LongestDialog, Timeout.InfiniteTimeSpan);
        ErrorDialog.Show(Product.Name, lastWords);
    }
}
