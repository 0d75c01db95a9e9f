/*
 * Sends real requests to a small server on the loopback address and checks how they end on
 * simulated frames. OneShotServer accepts one connection in the background, reads the whole
 * request and then sends its fixed reply or hangs. The tests wait on Answered before they judge a
 * reply, and they run the host's frames themselves, since a request is done only through a frame
 * or an abort.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tikklo.Stage.Tests;

public sealed class HttpTests : StageTest
{
    [Fact]
    public void A_reply_comes_only_with_a_frame_and_an_error_status_keeps_its_body()
    {
        using var server = new OneShotServer("HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\nConnection: close\r\n\r\ngone");
        var request = Http.Post(server.Address, "coins=3", new Dictionary<string, string> { ["Content-Type"] = "text/plain" });

        Assert.True(server.Answered.Wait(TimeSpan.FromSeconds(30)));
        // The reply has been sent, but no frame has run since, so the request must not be done
        // yet.
        Assert.False(request.IsDone);
        // Simulated time runs ahead of real time, so each frame sleeps a little to let the socket
        // deliver.
        Host.AfterFrame = () => Thread.Sleep(1);
        Assert.True(Host.RunUntil(() => request.IsDone, withinSeconds: 600));

        Assert.Equal((404, "HTTP 404 Not Found", "gone", 1f), (request.Status, request.Error, request.Text, request.Progress));
        Assert.Contains("Content-Type: text/plain", server.Received);
        Assert.EndsWith("coins=3", server.Received);
    }

    [Theory]
    [InlineData(false, "Request timeout")]
    [InlineData(true, "Request aborted")]
    public void A_request_that_hangs_ends_at_its_deadline_or_when_it_is_aborted(bool abort, string error)
    {
        using var server = new OneShotServer(reply: null);
        var request = Http.Get(server.Address, timeoutSeconds: 2);
        Host.Run(1.9f);
        Assert.False(request.IsDone);

        if (abort)
        {
            request.Abort();
        }
        else
        {
            // 1.9 + 0.2 s passes the deadline of 2 s; an abort, by contrast, takes effect without
            // another frame.
            Host.Run(0.2f);
        }

        Assert.Equal((true, 0, error), (request.IsDone, request.Status, request.Error));
    }

    /// <summary>Answers one request with a fixed reply, or never.</summary>
    private sealed class OneShotServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free one, which is known only once the listener has
        /// started.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly StringBuilder received = new();
        private readonly CancellationTokenSource closed = new();

        public OneShotServer(string? reply)
        {
            listener.Start();
            Address = $"http://{listener.LocalEndpoint}/";
            _ = Task.Run(() => Serve(reply));
        }

        public string Address { get; }

        public ManualResetEventSlim Answered { get; } = new();

        public string Received
        {
            get
            {
                // Serve appends on another thread while the test reads, and a StringBuilder
                // doesn't allow that without a lock.
                lock (received)
                {
                    return received.ToString();
                }
            }
        }

        public void Dispose()
        {
            // Wakes a Serve that hangs without a reply; its cancelled task is observed by nobody.
            closed.Cancel();
            listener.Dispose();
        }

        private async Task Serve(string? reply)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            byte[] buffer = new byte[4096];
            // A request may come in several pieces, and a count of 0 means the client has closed
            // its side.
            while (!IsWhole(Received) && await stream.ReadAsync(buffer) is > 0 and var count)
            {
                lock (received)
                {
                    received.Append(Encoding.ASCII.GetString(buffer, 0, count));
                }
            }

            if (reply is null)
            {
                // Ends only by being cancelled, which throws, so a null reply never reaches the
                // write below.
                await Task.Delay(Timeout.Infinite, closed.Token);
            }

            await stream.WriteAsync(Encoding.ASCII.GetBytes(reply!));
            await stream.FlushAsync();
            Answered.Set();
        }

        private static bool IsWhole(string request)
        {
            int headEnd = request.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (headEnd < 0)
            {
                return false;
            }

            string? length = request[..headEnd].Split("\r\n")
                .FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))?.Split(':')[1];
            // The 4 is the blank line after the head. For "coins=3" seven characters must follow
            // it; without a length header the head alone is enough. ASCII gives one character for
            // each byte, so the two lengths compare.
            return request.Length - headEnd - 4 >= (length is null ? 0 : int.Parse(length.Trim(), System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
