namespace Stillhunt.Platform.Services;

/// <summary>Opens nothing, and remembers what it was asked to open.</summary>
public sealed class RecordingOpener : AddressOpener
{
    readonly List<string> asked = [];

    /// <summary>Every address that was tried, also those that did not open.</summary>
    public IReadOnlyList<string> Asked => asked;

    /// <summary>Which addresses the pretended system has an application for.</summary>
    public Func<Uri, bool> CanOpen { get; init; } = _ => true;

    protected override bool Open(Uri address)
    {
        asked.Add(address.OriginalString);
        return CanOpen(address);
    }
}
