using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Stillhunt.Platform.Storage;

/// <summary>
/// Opens a file of the player's. Its name may lead anywhere, through a link or not: to a pipe, whose opening
/// waits for a writer or a reader that never comes, or to a device that gives bytes without end. Neither is waited
/// for, nor read further than one byte past what a file of that length would hold.
/// </summary>
static partial class SmallFile
{
    /// <exception cref="IOException">It cannot be read, holds more than <paramref name="mostBytes"/>, or is not a file.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not read it.</exception>
    public static byte[] Read(string path, int mostBytes)
    {
        using var handle = OpenToRead(path);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
            throw new IOException("It is a pipe or a device, not a file.");

        var length = stream.Length;
        if (length > mostBytes)
            throw new IOException($"It holds {length} bytes, far more than it should.");

        // A device tells a length of 0 and then goes on giving.
        var bytes = new byte[length + 1];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read <= length ? bytes[..read] : throw new IOException("It is a device, not a file.");
    }

    /// <summary>Whether it is a pipe, or something else that cannot tell its length, in the place of a file.</summary>
    /// <exception cref="IOException">It cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not read it.</exception>
    public static bool IsPipe(string path)
    {
        using var handle = OpenToRead(path);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        return !stream.CanSeek;
    }

    /// <summary>Whether anything is there, even a link that leads nowhere.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Opens it to write at its end, made if it is missing. A pipe or a device is refused, not waited for.</summary>
    /// <exception cref="IOException">It cannot be opened, or is not a file.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not write it.</exception>
    public static FileStream OpenToAppend(string path)
    {
        if (Unix.WriteWithoutWaiting is not { } flags)
            return new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

        var descriptor = Unix.Open(path, flags);
        if (descriptor < 0 && Marshal.GetLastPInvokeError() == Unix.NoSuchFile)
            return new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

        var handle = Opened(descriptor, path);
        FileStream stream;
        try
        {
            stream = new(handle, FileAccess.Write, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }

        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new IOException($"{Path.GetFileName(path)} is a pipe or a device, not a file.");
        }

        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    static SafeFileHandle OpenToRead(string path)
    {
        if (Unix.ReadWithoutWaiting is not { } flags)
            return File.OpenHandle(path);

        return Opened(Unix.Open(path, flags), path);
    }

    static SafeFileHandle Opened(int descriptor, string path)
    {
        if (descriptor >= 0)
            return new(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        var reason = Marshal.GetPInvokeErrorMessage(error);
        throw error switch
        {
            Unix.PermissionDenied => new UnauthorizedAccessException(reason),
            Unix.NoReader => new IOException($"{Path.GetFileName(path)} is a pipe, a socket or a device, not a file."),
            _ => new IOException(reason),
        };
    }

    /// <summary>Opening without waiting, which the runtime's own ways of opening a file do not offer.</summary>
    static partial class Unix
    {
        public const int NoSuchFile = 2;

        /// <summary>A pipe that nothing reads, a socket, or a device that is not there.</summary>
        public const int NoReader = 6;

        public const int PermissionDenied = 13;

        /// <summary>
        /// To read only, without waiting, and not to be inherited by programs the game starts.
        /// Null where the game does not know the system's numbers for them.
        /// </summary>
        public static readonly int? ReadWithoutWaiting =
            OperatingSystem.IsLinux() ? 0x800 | 0x80000 : OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : null;

        /// <summary>The same, to write only.</summary>
        public static readonly int? WriteWithoutWaiting = ReadWithoutWaiting | 0x1;

        [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        public static partial int Open(string path, int flags);
    }
}
