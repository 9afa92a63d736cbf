using Stillhunt.Content;

namespace Stillhunt.Lab.Shots;

/// <summary>Takes every picture, or those whose names contain a word, as PNG files.</summary>
sealed class ShotsCommand : ICommand
{
    public string Usage => "shots DIR [NAME]";

    public int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.RequiredWord(0, "The folder")).FullName;
        var wanted = arguments.Word(1) ?? "";
        var shots = Sheets.In<IShotList>(Workbench.Assembly)
            .SelectMany(list => list.Shots)
            .Where(shot => shot.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0)
            throw new UsageException($"No picture has \"{wanted}\" in its name.");

        using var studio = new Studio();
        foreach (var shot in shots)
        {
            var path = Path.Combine(folder, shot.Name + ".png");
            PictureFile.Save(shot.Take(studio), path);
            Console.WriteLine($"{path} ({studio.Triangles} triangles)");
        }

        return 0;
    }
}
