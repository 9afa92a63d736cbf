using System.Globalization;
using Stillhunt.App;

// The game has its own texts; numbers in them, in keys and in logs are to look the same on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

switch (Options.Parse(args))
{
    case { Mistake: { } mistake }:
        Console.Error.WriteLine($"{mistake}\n{Options.Usage}");
        return ExitCodes.WrongUsage;
    case { ShowsHelp: true }:
        Console.WriteLine(Options.Usage);
        return ExitCodes.Success;
    case { ShowsVersion: true }:
        Console.WriteLine(Product.NameAndVersion);
        return ExitCodes.Success;
    case var options:
        return Launcher.Launch(options);
}
