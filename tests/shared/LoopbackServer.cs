/*
 * Listens on a loopback port that the system picks and serves one connection at a time in a
 * background loop, reading up to the blank line that ends the request's headers.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Forecourt.Tests;

/// <summary>Answers every request with the same status line and headers; with none, it never answers.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string? head)
    {
        // Listening starts even with no head, so a client can connect and then waits for an answer
        // that does not come.
        listener.Start();
        if (head is not null)
            _ = Task.Run(() => Serve(head));
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public int Requests { get; private set; }

    public void Dispose() => listener.Dispose();

    private async Task Serve(string head)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            Requests++;
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nConnection: close\r\n\r\n"));
        }
    }
}
