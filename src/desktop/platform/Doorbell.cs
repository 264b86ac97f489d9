using System.Collections.Concurrent;
using System.Net.Sockets;

namespace RepsAndRunway.Desktop;

/// <summary>
/// A socket in the data folder, by which a copy of the game that finds the folder taken asks the running one to come forward.
/// </summary>
internal sealed class Doorbell : IDisposable
{
    private const string Name = "doorbell";

    // Long enough for a busy copy to answer, short enough that a hung one does not keep the caller waiting.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly Socket? listener;
    private readonly ConcurrentQueue<Socket> callers = [];

    /// <summary>Answers for the folder that this process holds. Without sockets, no one can ring.</summary>
    public Doorbell(string folder)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            // One left by a copy that did not end cleanly is stale, as this process holds the folder.
            File.Delete(path);
            listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            listener.Listen();
            _ = Listen(listener);
        }
        catch (Exception exception) when (exception is SocketException or IOException or ArgumentException)
        {
            Log.Warning($"[Window] Another copy cannot bring this one forward: {exception.Message}");
            listener?.Dispose();
            listener = null;
        }
    }

    /// <summary>
    /// Asks the copy that holds the folder to come forward, if it listens, and returns once it has, so that what this copy shows next
    /// stands in front of it.
    /// </summary>
    public static void Ring(string folder)
    {
        try
        {
            using var caller = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            caller.Connect(new UnixDomainSocketEndPoint(Path.Combine(folder, Name)));
            caller.ReceiveTimeout = (int)Patience.TotalMilliseconds;
            caller.Receive(new byte[1]);
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            // An older copy, or one that could not listen: it stays where it is.
        }
    }

    /// <summary>Does what was asked if anyone has rung since the last call, and then lets the callers go.</summary>
    public void Answer(Action comeForward)
    {
        if (callers.IsEmpty)
            return;
        comeForward();
        while (callers.TryDequeue(out var caller))
            caller.Dispose();
    }

    public void Dispose()
    {
        listener?.Dispose();
        while (callers.TryDequeue(out var caller))
            caller.Dispose();
    }

    private async Task Listen(Socket socket)
    {
        try
        {
            while (true)
                callers.Enqueue(await socket.AcceptAsync());
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // Closed as the game ends.
        }
    }
}
