namespace OstrelLibrary;

/// <summary>An HTTP GET, or the read of a file link, that runs in the background while a routine watches it. Disposing aborts.</summary>
public sealed class Download : IDisposable
{
    private const int ChunkBytes = 16 * 1024;

    private readonly HttpClient client = new();
    private readonly Task<byte[]> transfer;
    private volatile float progress;
    private volatile int bytesReceived;

    public Download(string url) => transfer = Task.Run(() => Fetch(url));

    public bool IsDone => transfer.IsCompleted;

    /// <summary>From 0 to 1. It stays at 0 when the server does not say how much is coming.</summary>
    public float Progress => progress;

    public int BytesReceived => bytesReceived;

    /// <summary>Null until the download has succeeded.</summary>
    public byte[]? Bytes => transfer.IsCompletedSuccessfully ? transfer.Result : null;

    public string? Text => Bytes is { } bytes ? new StreamReader(new MemoryStream(bytes)).ReadToEnd() : null;

    /// <summary>Why a finished download has no bytes.</summary>
    public string Error => transfer.Exception?.GetBaseException().Message ?? "The request was cancelled.";

    public void Dispose() => client.Dispose();

    private async Task<byte[]> Fetch(string url)
    {
        if (url.StartsWith("file://", StringComparison.Ordinal))
            return await File.ReadAllBytesAsync(new Uri(url).LocalPath);
        using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
        response.EnsureSuccessStatusCode();
        await using var body = await response.Content.ReadAsStreamAsync();
        using var received = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk) is > 0 and int count)
        {
            received.Write(chunk, 0, count);
            bytesReceived += count;
            progress = (float)received.Length / response.Content.Headers.ContentLength ?? 0;
        }

        return received.ToArray();
    }
}
