using System.Collections.Concurrent;

namespace Stillhunt.Content;

/// <summary>The files in the pictures folder, by their path there without the extension.</summary>
public static class PackagedPictures
{
    const string Folder = "pictures/";

    public static readonly Picture Empty = new Drawing(1, 1);

    static readonly ConcurrentDictionary<string, Picture> Loaded = new() { ["empty"] = Empty };

    static readonly Dictionary<string, string> Resources = typeof(PackagedPictures).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
        .ToDictionary(name => Path.ChangeExtension(name[Folder.Length..], null).Replace('\\', '/'));

    public static IEnumerable<string> Paths => Resources.Keys;

    /// <summary>Always the same picture for a path, so that it is unpacked once. "empty" is transparent.</summary>
    public static Picture? Find(string path) =>
        Resources.ContainsKey(path) ? Loaded.GetOrAdd(path, Load) : Loaded.GetValueOrDefault(path);

    static Picture Load(string path)
    {
        using var stream = typeof(PackagedPictures).Assembly.GetManifestResourceStream(Resources[path])!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return new EncodedPicture(file);
    }
}
