/*
 * Prepares the library's sounds one at a time and hands each to WavFile as a single run of
 * samples, so a failure part way leaves the earlier files written.
 */
using Stillhunt.Content.Sounds;

namespace Stillhunt.Lab.Sounds;

/// <summary>Writes every sound as a WAV file, with its takes one after another.</summary>
sealed class SoundsCommand : ICommand
{
    public string Usage => "sounds DIR";

    public int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.RequiredWord(0, "The folder")).FullName;
        foreach (var sound in SoundLibrary.All)
        {
            var path = Path.Combine(folder, sound.Name + ".wav");
            var takes = sound.Prepare().Result;
            WavFile.Write(path, [.. takes.SelectMany(take => take)], sound.Channels);
            Console.WriteLine($"{path} ({takes.Length} x {sound.Seconds} s)");
        }

        return 0;
    }
}
