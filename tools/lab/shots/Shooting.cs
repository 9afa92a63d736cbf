/*
 * Narrows a list of shots by name, then takes each in turn through one shared Studio and writes it
 * to its own file before the next is taken.
 */
using SkiaSharp;

namespace Stillhunt.Lab.Shots;

/// <summary>Takes many pictures in one studio.</summary>
static class Shooting
{
    extension(IEnumerable<Shot> shots)
    {
        /// <summary>Those whose names contain the word, or all if there is none.</summary>
        public List<Shot> Named(string? word) =>
            shots.Where(shot => shot.Name.Contains(word ?? "", StringComparison.OrdinalIgnoreCase)).ToList()
                is { Count: > 0 } named
                ? named
                : throw new UsageException($"No picture has \"{word}\" in its name.");

        public void SaveIn(string folder, SKEncodedImageFormat format = SKEncodedImageFormat.Png, int quality = 90)
        {
            using var studio = new Studio();
            foreach (var shot in shots)
            {
                var path = Path.GetFullPath(Path.Combine(folder, $"{shot.Name}.{$"{format}".ToLowerInvariant()}"));
                // This is done for each shot because a name containing a slash would put its
                // picture in a subfolder.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                PictureFile.Save(shot.Take(studio), path, format, quality);
                // The count covers only the last picture rendered, so for a contact sheet it is
                // that of its final photograph.
                Console.WriteLine($"{path} ({studio.Triangles} triangles)");
            }
        }
    }
}
