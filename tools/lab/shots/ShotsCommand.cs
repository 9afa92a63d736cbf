using Stillhunt.Content;

namespace Stillhunt.Lab.Shots;

/// <summary>Takes every picture, or those whose names contain a word, as PNG files.</summary>
sealed class ShotsCommand : ICommand
{
    public string Usage => "shots DIR [NAME]";

    public int Run(Arguments arguments)
    {
        Sheets.In<IShotList>(Workbench.Assembly)
            .SelectMany(list => list.Shots)
            .Named(arguments.Word(1))
            .SaveIn(arguments.RequiredWord(0, "The folder"));
        return 0;
    }
}
