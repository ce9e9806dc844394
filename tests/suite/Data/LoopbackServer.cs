using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Data;

/// <summary>A real HTTP server on this machine that gives every request the same answer, or none.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private int requestCount;

    /// <param name="status">The answer's status; 0 keeps every request waiting.</param>
    /// <param name="body">The answer's body.</param>
    public LoopbackServer(int status, string body)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/config";
        if (status != 0)
        {
            var head = $"HTTP/1.1 {status} X\r\nLocation: {Address}\r\nConnection: close\r\n\r\n";
            _ = Task.Run(() => Serve(Encoding.UTF8.GetBytes(head + body)));
        }
    }

    public string Address { get; }

    public int RequestCount => Volatile.Read(ref requestCount);

    public void Dispose() => listener.Dispose();

    private async Task Serve(byte[] answer)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            Interlocked.Increment(ref requestCount);
            await client.GetStream().WriteAsync(answer);
        }
    }
}
