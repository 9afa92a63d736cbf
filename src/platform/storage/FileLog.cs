using System.Globalization;
using System.Text;

namespace Stillhunt.Platform.Storage;

/// <summary>
/// A file of lines, each after its UTC time and out of the process before the call returns.
/// A full file becomes "name.old.log" in place of the one before, so the two never exceed twice the cap.
/// </summary>
sealed class FileLog(string path, TimeProvider clock, Action<Exception> cannotWrite) : ILineLog, IDisposable
{
    const int MostBytes = PlayerFiles.MostLogBytes;
    const int LongestLine = MostBytes / 16;

    readonly Lock writing = new();
    FileStream? stream;
    bool closed;

    public void Write(string line)
    {
        var time = clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
        var bytes = Encoding.UTF8.GetBytes($"{time} {line.AsSpan(0, Math.Min(line.Length, LongestLine))}\n");
        try
        {
            lock (writing)
            {
                if (!closed)
                    StreamWithRoomFor(bytes.Length).Write(bytes);
            }
        }
        catch (Exception failure) when (failure.IsFromDisk())
        {
            cannotWrite(failure);
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            closed = true;
            stream?.Dispose();
        }
    }

    FileStream StreamWithRoomFor(int byteCount)
    {
        stream ??= Open();
        if (stream.Position + byteCount <= MostBytes)
            return stream;

        stream.Dispose();
        stream = null;
        File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
        return stream = Open();
    }

    FileStream Open() => SmallFile.OpenToAppend(path);
}
