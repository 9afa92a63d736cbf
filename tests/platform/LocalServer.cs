using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Stillhunt.Tests.Platform;

/// <summary>A real HTTP server on this machine, which answers a request when the test says so.</summary>
sealed class LocalServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LocalServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}/config.json";

    public async Task Answer(string status, string body, string headers = "")
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        while (await request.ReadLineAsync() is { Length: > 0 })
            continue;

        try
        {
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.0 {status}\r\n{headers}\r\n{body}"));
        }
        catch (IOException)
        {
            // The game hangs up on an answer that is too long.
        }
    }

    public void Dispose() => listener.Dispose();
}
