using System.Text;

namespace Ferrovane.Engine.Network;

/// <summary>
/// An HTTP GET that runs in the background and never throws. Wait until it is done, read it, and dispose of it.
/// An <see cref="HttpMessageHandler"/> installed among the <see cref="Plugins"/> answers in place of the network.
/// </summary>
public sealed class Download : IWaitable, IDisposable
{
    /// <summary>Real seconds after which it is given up.</summary>
    public const float Patience = 15;

    private readonly CancellationTokenSource cancellation = new();
    private readonly float deadline = Clock.RealTime + Patience;
    private readonly Task<Reply> fetching;
    private Reply? reply;

    public Download(string address, string? userAgent = null)
    {
        var handler = Plugins.Find<HttpMessageHandler>();
        fetching = Phone.IsOnline
            ? Task.Run(() => Fetch(handler, address, userAgent, cancellation.Token))
            : Task.FromResult(new Reply([], "The device is offline."));
    }

    public bool IsDone => Outcome is not null;

    /// <summary>Why it failed; null after a success and while it runs.</summary>
    public string? Error => Outcome?.Error;

    /// <summary>The body; empty unless it has succeeded.</summary>
    public byte[] Bytes => Outcome?.Body ?? [];

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    private Reply? Outcome =>
        reply ??=
            fetching.IsCompleted ? fetching.Result
            : Clock.RealTime >= deadline ? new([], $"No answer came within {Patience} seconds.")
            : null;

    /// <summary>Drops the connection if it is still open.</summary>
    public void Dispose() => cancellation.Cancel();

    private static async Task<Reply> Fetch(
        HttpMessageHandler? handler,
        string address,
        string? userAgent,
        CancellationToken cancelled
    )
    {
        try
        {
            using var client = handler is null ? new HttpClient() : new(handler, disposeHandler: false);
            if (userAgent is not null)
                client.DefaultRequestHeaders.TryAddWithoutValidation("User-Agent", userAgent);
            return new(await client.GetByteArrayAsync(address, cancelled), null);
        }
        catch (Exception failure)
        {
            return new([], failure.Message);
        }
    }

    private sealed record Reply(byte[] Body, string? Error);
}
