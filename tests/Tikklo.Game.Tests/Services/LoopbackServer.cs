/*
 * Serves HTTP over a plain TCP listener, so that the game's network code runs against a real
 * connection. The constructor starts a loop that accepts clients and gives each its own task,
 * which reads one request, asks Answer for the reply, records the request, sends the reply and
 * closes the connection. Answer can be replaced between requests. Dispose cancels the loop and any
 * reply still awaited.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tikklo.Game.Tests;

/// <summary>A real HTTP server on a free loopback port, which answers as well or as badly as a test wants.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so several servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopped = new();
    private readonly ConcurrentQueue<Request> requests = new();

    public LoopbackServer()
    {
        // The port is known only once the listener has started, so Address has to be built after
        // this.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(AcceptAll);
    }

    public string Address { get; }

    /// <summary>The answer to each request; a task that never ends is a server that hangs.</summary>
    public Func<Request, Task<Reply>> Answer { get; set; } = _ => Task.FromResult(new Reply("{}"));

    /// <summary>
    /// A copy, since requests are added from other threads while a test reads.
    /// </summary>
    public IReadOnlyList<Request> Requests => [.. requests];

    /// <summary>An address at which nothing listens.</summary>
    public static string DeadAddress()
    {
        // The server is disposed on return, which closes the port it was given.
        using var server = new LoopbackServer();
        return server.Address;
    }

    public void Always(string body, int status = 200) => Answer = _ => Task.FromResult(new Reply(body, status));

    /// <summary>
    /// Nothing completes this task, so the client waits until it gives up or the server is
    /// disposed.
    /// </summary>
    public void Hang() => Answer = _ => new TaskCompletionSource<Reply>().Task;

    public void Dispose()
    {
        stopped.Cancel();
        listener.Dispose();
    }

    private async Task AcceptAll()
    {
        while (!stopped.IsCancellationRequested)
        {
            TcpClient client = await listener.AcceptTcpClientAsync(stopped.Token);
            // Not awaited, so that one hanging reply does not keep other clients waiting.
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            Request request = await Read(client.GetStream());
            // Called before the request is recorded: a test that sees a request in Requests knows
            // that its answer has been chosen and may then change Answer.
            Task<Reply> answer = Answer(request);
            requests.Enqueue(request);

            Reply reply = await answer.WaitAsync(stopped.Token);
            // The length is in bytes, not characters: "é" counts as 2. A wrong number would leave
            // the client waiting or cut the body short.
            string head = $"HTTP/1.1 {reply.Status} Test\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(reply.Body)}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{reply.Body}"));
        }
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 reads a character for each byte, which is what Content-Length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        // The empty line that ends the headers stops the loop, and so does the end of the stream.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            // Splits at the first colon only, so a value such as a host with its port stays whole.
            string[] header = line.Split(':', 2, StringSplitOptions.TrimEntries);
            headers[header[0]] = header[1];
        }

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            // Goes on until the array is full or the stream ends; a single read may return only
            // part of the body.
            await reader.ReadBlockAsync(body);
        }

        // Turns the characters back into the bytes they stood for and reads those as UTF-8.
        string text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new Request(start[0], start[1], headers.GetValueOrDefault("Content-Type"), text);
    }

    public sealed record Request(string Method, string Path, string? ContentType, string Body);

    public sealed record Reply(string Body, int Status = 200);
}
