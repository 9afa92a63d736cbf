namespace Stillhunt.Platform.Services;

/// <summary>Hands web and store addresses to the system, and nothing else: no file, no program.</summary>
public abstract class AddressOpener
{
    static readonly string[] Schemes = ["https", "http", "market", "ms-windows-store", "macappstore", "appstream"];

    /// <summary>False if the address is empty or of another kind, or if the system could not open it.</summary>
    public bool TryOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && Schemes.Contains(uri.Scheme) && Open(uri);

    protected abstract bool Open(Uri address);
}
