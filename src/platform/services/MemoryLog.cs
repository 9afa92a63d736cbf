using System.Collections.Concurrent;

namespace Stillhunt.Platform.Services;

/// <summary>A log that a test can read back.</summary>
public sealed class MemoryLog : ILineLog
{
    readonly ConcurrentQueue<string> lines = [];

    public IReadOnlyCollection<string> Lines => lines;

    public void Write(string line) => lines.Enqueue(line);

    public void Clear() => lines.Clear();
}
