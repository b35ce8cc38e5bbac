using System.Collections.Concurrent;
using System.Net;

namespace Ferrovane.Tests.Support;

/// <summary>Takes every download of the run, and keeps it waiting until the test answers it.</summary>
public sealed class FakeServer : HttpMessageHandler
{
    private readonly ConcurrentDictionary<string, TaskCompletionSource<HttpResponseMessage>> replies = [];

    public FakeServer() => Plugins.Install<HttpMessageHandler>(this);

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Answers one request, whether it has come yet or not.</summary>
    public void Answer(string address, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        ReplyTo(address).SetResult(new(status) { Content = new StringContent(body) });

    /// <summary>Runs frames in which no time passes, so that a busy machine cannot time a download out.</summary>
    public static void RunFramesUntil(Func<bool> condition) =>
        Poll.Until(
            () =>
            {
                GameLoop.RunFrame(0);
                return condition();
            },
            "a download"
        );

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancelled
    )
    {
        string address = request.RequestUri!.AbsoluteUri;
        Requests.Enqueue(address);
        var reply = await ReplyTo(address).Task.WaitAsync(cancelled);
        replies.TryRemove(address, out _);
        return reply;
    }

    private TaskCompletionSource<HttpResponseMessage> ReplyTo(string address) =>
        replies.GetOrAdd(address, _ => new());
}
