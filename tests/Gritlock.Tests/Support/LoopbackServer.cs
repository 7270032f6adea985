/*
 * Answers HTTP requests over plain sockets, so that client code can be tested against a real
 * connection. The constructor starts a background loop that takes one client at a time, records
 * its request and sends the fixed answer.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gritlock.Tests;

/// <summary>A real HTTP server on a free local port. It gives every request the same answer, or with no body none.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer(int status, string? body)
    {
        listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Address = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(() => Serve(status, body));
    }

    public string Address { get; }
    public ConcurrentQueue<(string Target, string Body)> Requests { get; } = [];

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    async Task Serve(int status, string? body)
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            // Clients stay open until Dispose, so with no body the caller is left waiting rather
            // than cut off.
            clients.Add(client);
            // The request is queued before the answer goes out, so a caller that has its answer
            // can find it here.
            Requests.Enqueue(await Read(new StreamReader(client.GetStream(), Encoding.Latin1)));
            if (body is null)
                continue;
            // Latin-1 gives one byte to a character, so the string's length is also the length in
            // bytes.
            string answer = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.Latin1.GetBytes(answer));
        }
    }

    static async Task<(string, string)> Read(StreamReader request)
    {
        string target = (await request.ReadLineAsync())!.Split(' ')[1];
        char[] body = [];
        while (await request.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(':') is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }
        if (body.Length > 0)
            await request.ReadBlockAsync(body);
        return (target, new string(body));
    }
}
