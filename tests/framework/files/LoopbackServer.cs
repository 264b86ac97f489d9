/*
 * Serves canned HTTP replies from a background task while the test thread steps the game. The
 * constructor starts the listener before it returns, so Url can be used at once. Serve handles one
 * connection at a time and waits on mayFinish before the last byte, and Dispose cancels the token
 * that its waits share.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace RepsAndRunway.Tests;

/// <summary>Answers every request on a local port with one body, whose last byte a test can hold back.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource mayFinish = new();
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer(byte[] body, int status = 200, bool holdsLastByte = false)
    {
        if (!holdsLastByte)
            SendLastByte();
        listener.Start();
        _ = Task.Run(() => Serve(body, status));
    }

    public LoopbackServer(string body, int status = 200)
        : this(Encoding.UTF8.GetBytes(body), status)
    {
    }

    public string Url => $"http://{listener.LocalEndpoint}/file";

    /// <summary>Steps frames of no length, so that however slow the network is, no game time passes.</summary>
    public static void WaitFor(Player player, Func<bool> condition)
    {
        float frameSeconds = player.FrameSeconds;
        player.FrameSeconds = 0;
        // The limit is real time, because game time stands still here.
        Assert.True(SpinWait.SpinUntil(StepAndCheck, TimeSpan.FromMinutes(1)));
        player.FrameSeconds = frameSeconds;

        bool StepAndCheck()
        {
            player.Step();
            return condition();
        }
    }

    /// <summary>
    /// SetResult throws on a second call, so call this once, and only on a server made with
    /// holdsLastByte.
    /// </summary>
    public void SendLastByte() => mayFinish.SetResult();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve(byte[] body, int status)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(closing.Token);
            var stream = client.GetStream();
            using var request = new StreamReader(stream);
            // Reads up to the blank line that ends the request's headers, or to the end of the
            // stream.
            while (await request.ReadLineAsync(closing.Token) is { Length: > 0 })
            {
            }

            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
            // A body of 5 bytes goes out as 4 and 1. For an empty body the Max avoids -1 and both
            // writes are empty.
            int allButLast = Math.Max(body.Length - 1, 0);
            stream.Write(body.AsSpan(..allButLast));
            await mayFinish.Task.WaitAsync(closing.Token);
            stream.Write(body.AsSpan(allButLast..));
        }
    }
}
