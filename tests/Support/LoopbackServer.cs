using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ferrovane.Tests.Support;

/// <summary>
/// A small web server on this machine's loopback address, with replies set by path and query. A request for
/// anything else gets 404. It makes the game's downloads go through real sockets.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, TaskCompletionSource<byte[]?>> replies = [];
    private readonly CancellationTokenSource stopping = new();

    public LoopbackServer()
    {
        Plugins.Install<HttpMessageHandler>(new SocketsHttpHandler { UseProxy = false });
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Such as "http://127.0.0.1:40123", with no slash at the end.</summary>
    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>The path and query of each request, with the User-Agent header it came with.</summary>
    public ConcurrentQueue<(string Target, string UserAgent)> Requests { get; } = [];

    public void Reply(string target, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Reply(target, Encoding.UTF8.GetBytes(body), status);

    public void Reply(string target, byte[] body, HttpStatusCode status = HttpStatusCode.OK) =>
        Set(target, [.. Encoding.ASCII.GetBytes(Head(status, body.Length)), .. body]);

    /// <summary>The connection is closed before any reply.</summary>
    public void HangUp(string target) => Set(target, null);

    /// <summary>Requests for it wait until it is given a reply.</summary>
    public void Hold(string target) => replies[target] = new();

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
    }

    private void Set(string target, byte[]? reply)
    {
        if (!replies.TryGetValue(target, out var held) || held.Task.IsCompleted)
            replies[target] = held = new();
        held.SetResult(reply);
    }

    private static string Head(HttpStatusCode status, int length) =>
        $"HTTP/1.1 {(int)status} {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception) when (stopping.IsCancellationRequested)
            {
                return;
            }
            _ = Task.Run(() => Answer(client));
        }
    }

    private void Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var reader = new StreamReader(stream, Encoding.ASCII);
            string target = reader.ReadLine()?.Split(' ') is [_, var path, ..] ? path : "";
            string agent = "";
            while (reader.ReadLine() is { Length: > 0 } line)
            {
                if (line.StartsWith("User-Agent:", StringComparison.OrdinalIgnoreCase))
                    agent = line["User-Agent:".Length..].Trim();
            }
            Requests.Enqueue((target, agent));
            var reply = replies.TryGetValue(target, out var set)
                ? set.Task.WaitAsync(TimeSpan.FromMinutes(1)).Result
                : Encoding.ASCII.GetBytes(Head(HttpStatusCode.NotFound, 0));
            if (reply is not null)
                stream.Write(reply);
        }
    }
}
