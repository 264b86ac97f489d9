/*
 * Fetches pictures, JSON and shipped resources through iterators that yield a Wait until the work
 * can go on, so nothing starts before the returned iterator is first stepped. DOLoadSprite only
 * adapts the callback of DOLoadTexture, which polls the download frame by frame, reports progress
 * and gives up on a stalled one. DODownloadJson waits for the end without progress or a stall
 * check, and DOLoadRes takes its loader from the type asked for. Outcomes travel as a FileStatus
 * beside the value.
 */
using System.Text;
using System.Text.Json;

namespace OstrelLibrary;

// Routines that fetch something and hand it to a callback, exactly once.
public static partial class FileExtend
{
    /// <summary>The progress of a picture's download, from 0 to 1, in every frame that waits for it.</summary>
    public static event Action<float>? OnProcessChanged
    {
        add => OnProcessChangedSlot.Value += value;
        remove => OnProcessChangedSlot.Value -= value;
    }

    /// <summary>
    /// Listeners receive a fraction without its address, so the values of two pictures loading at
    /// once arrive mixed.
    /// </summary>
    private static readonly RunLocal<Action<float>?> OnProcessChangedSlot = new();

    public static string NetworkType => App.Device.Reachability switch
    {
        Reachability.CarrierData => "Mobile",
        Reachability.LocalNetwork => "Wifi",
        _ => "Unknow",
    };

    /// <summary>The last three segments of an address, which is enough to tell downloads apart.</summary>
    public static string HideUrl(string url) => url.Split('/') is [.., var first, var second, var third] ? $"{first}/{second}/{third}" : "";

    /// <summary>
    /// The status is dropped, so a time-out and a file that is no picture both arrive as null.
    /// </summary>
    public static IEnumerator<Wait> DOLoadSprite(string url, Action<Sprite?> result) =>
        DOLoadTexture((texture, _) => result(texture is null ? null : new Sprite(texture)), url);

    /// <summary>Loads a shipped text (as a string or as bytes), texture or audio clip.</summary>
    public static IEnumerator<Wait> DOLoadRes<T>(Action<T?, FileStatus> result, string fileName)
        where T : class
    {
        // The match is on the exact type, so a subclass of Texture finds no loader and ends in
        // Fail. A loader that returns null means NotFound instead.
        Func<object?>? load =
            typeof(T) == typeof(string) ? () => Resources.Text(fileName)
            : typeof(T) == typeof(byte[]) ? () => Resources.Text(fileName) is { } text ? Encoding.UTF8.GetBytes(text) : null
            : typeof(T) == typeof(Texture) ? () => Resources.HasPicture(fileName) ? Resources.Texture(fileName) : null
            : typeof(T) == typeof(AudioClip) ? () => Resources.Load<AudioClip>(fileName)
            : null;
        if (load is null)
        {
            result(null, FileStatus.Fail);
            yield break;
        }

        yield return Wait.Frame;
        var asset = (T?)load();
        result(asset, asset is null ? FileStatus.NotFound : FileStatus.Success);
    }

    public static IEnumerator<Wait> DODownloadJson<T>(Action<T?, FileStatus> result, string url)
        where T : class
    {
        using var download = new Download(url);
        yield return Wait.Until(() => download.IsDone);

        (T? Value, FileStatus Status) outcome = (null, FileStatus.Fail);
        try
        {
            // An empty body keeps the status Fail, while the JSON text null gives a null value
            // with Success.
            if (download.Text is { Length: > 0 } text)
                outcome = (JsonSerializer.Deserialize<T>(text, Json), FileStatus.Success);
        }
        catch (Exception failure)
        {
            // Not only malformed text: a type that no JSON fits must reach the callback too.
            Log.Error($"[FileHelper] DODownloadJson: {failure.Message}");
            outcome.Status = FileStatus.Exception;
        }

        // Called outside the try, so an exception from the callback is not taken for bad JSON.
        result(outcome.Value, outcome.Status);
    }

    private static IEnumerator<Wait> DOLoadTexture(Action<Texture?, FileStatus> result, string url)
    {
        using var download = new Download(url);
        var watch = new StallWatch();
        while (!download.IsDone)
        {
            // Must run once a frame, because each call adds the frame's length. With frames of 0.5
            // s, the tenth check in a row without a new byte reaches 5 s and ends the wait.
            if (watch.HasStalled(download.BytesReceived, Time.Delta))
            {
                Log.Error($"[FileHelper] DOLoadTexture: {url} TimeOut");
                result(null, FileStatus.TimeOut);
                yield break;
            }

            // The loop ends as soon as IsDone is true, so listeners cannot count on a last value
            // of 1.
            OnProcessChangedSlot.Value?.Invoke(download.Progress);
            yield return Wait.Frame;
        }

        if (download.Bytes is { } file && App.Host.Images.Decode(file) is { } pixels)
        {
            Log.Info($"[FileHelper] DOLoadTexture:  {url}");
            result(new Texture(url, pixels), FileStatus.Success);
        }
        else
        {
            Log.Error(download.Bytes is null ? download.Error : $"DoLoadSprite: {url} is not a picture");
            result(null, FileStatus.Fail);
        }
    }
}
