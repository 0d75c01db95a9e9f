/*
 * Runs one HTTP exchange on a worker thread and shows its outcome to the game frame by frame. The
 * worker writes only the volatile fields arrived and received; Poll copies them into what the
 * properties read, so a reply doesn't appear halfway through a frame. A timeout or Abort sets the
 * reply directly and cancels the exchange.
 */
using System.Text;

namespace Tikklo.Stage;

/// <summary>A request on its way, which a routine can yield or poll. Its properties change only between frames.</summary>
public sealed class WebRequest : IWaitable
{
    /// <summary>
    /// 8 MiB, or 8,388,608 bytes; a body of exactly that size still passes.
    /// </summary>
    private const int LargestReply = 8 << 20;

    private readonly CancellationTokenSource cancellation = new();
    private readonly TimeSpan deadline;
    private volatile float received;
    private volatile Reply? arrived;
    private Reply? reply;

    internal WebRequest(Lazy<HttpClient> client, Func<HttpRequestMessage> message, TimeSpan timeout)
    {
        deadline = Clock.Uptime + timeout;
        _ = Task.Run(async () => arrived = await Exchange(client.Value, message));
    }

    public bool IsDone => reply is not null;

    /// <summary>How much of the reply has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status => reply?.Status ?? 0;

    /// <summary>Why the request failed, an error status included; null while it runs and when it succeeded.</summary>
    public string? Error => reply?.Error;

    public byte[] Bytes => reply?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public void Abort() => GiveUp("Request aborted");

    internal bool Poll()
    {
        // Taking the arrived reply before checking the deadline lets one that came during a long
        // frame count, even if its time has run out by now.
        reply ??= arrived;
        if (!IsDone && Clock.Uptime >= deadline)
        {
            GiveUp("Request timeout");
        }

        Progress = IsDone ? 1 : received;
        return IsDone;
    }

    private void GiveUp(string reason)
    {
        // The first outcome stays: aborting a finished request leaves its reply alone, and what
        // the cancelled exchange returns later is ignored.
        reply ??= new Reply(0, [], reason);
        cancellation.Cancel();
    }

    private async Task<Reply> Exchange(HttpClient client, Func<HttpRequestMessage> createMessage)
    {
        try
        {
            // Building the message inside the try turns a malformed address into an Error instead
            // of an exception in the caller.
            using var message = createMessage();
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            int status = (int)response.StatusCode;
            byte[] body = await ReadBody(response.Content);
            return new Reply(status, body, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception fault)
        {
            return new Reply(0, [], fault.Message);
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        var body = new MemoryStream();
        byte[] buffer = new byte[16 << 10];
        while (await stream.ReadAsync(buffer, cancellation.Token) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            if (body.Length > LargestReply)
            {
                throw new IOException("The reply is too large.");
            }

            // With 65,536 bytes announced and 16,384 read this gives 0.25; without a usable length
            // it stays at 0.5 until Poll reports 1.
            received = content.Headers.ContentLength is > 0 and long length ? (float)body.Length / length : 0.5f;
        }

        return body.ToArray();
    }

    private sealed record Reply(int Status, byte[] Body, string? Error);
}
