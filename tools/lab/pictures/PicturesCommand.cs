using SkiaSharp;
using Stillhunt.Content;
using Stillhunt.Lab.Shots;

namespace Stillhunt.Lab.Pictures;

/// <summary>Renders the game's pictures again: all, or those whose paths contain a word. They keep their transparency.</summary>
sealed class PicturesCommand : ICommand
{
    const int Quality = 88;

    public string Usage => "pictures [NAME]";

    public int Run(Arguments arguments)
    {
        var folder = Path.Combine(Workbench.Repository(), "src", "content", "pictures");
        Sheets.In<IPictureList>(Workbench.Assembly)
            .SelectMany(list => list.Pictures)
            .Named(arguments.Word(0))
            .SaveIn(folder, SKEncodedImageFormat.Webp, Quality);
        return 0;
    }
}
