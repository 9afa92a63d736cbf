/*
 * Runs the command whose usage begins with the first argument, and exits with its code.
 */
using Stillhunt.Content;
using Stillhunt.Desktop.Window;
using Stillhunt.Lab;

var commands = Sheets.In<ICommand>(Workbench.Assembly).ToList();
try
{
    var command = commands.Find(command => command.Usage.Split(' ')[0] == args.FirstOrDefault());
    // Without arguments no command matches, and the null skips the slice, which would throw on an
    // empty array.
    return command?.Run(new Arguments(args[1..])) ?? throw new UsageException("Which command?");
}
catch (UsageException wrong)
{
    Console.Error.WriteLine(wrong.Message);
    commands.ForEach(command => Console.Error.WriteLine($"  ./lab {command.Usage}"));
    return 2;
}
catch (DisplayException missing)
{
    Console.Error.WriteLine(missing.Message);
    return 1;
}
