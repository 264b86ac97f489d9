using System.Text.Json;
using System.Text;

namespace OstrelLibrary;

/// <summary>Files in the data folder, downloads and resources. A failure is logged and reported as a status or an empty result.</summary>
public static class FileExtend
{
    public const string RecordExtension = ".gd";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>
    /// Record files that could be neither read nor moved away, which may still hold a player's progress, and the free names
    /// that this run saves under instead.
    /// </summary>
    private static Dictionary<string, string> Diverted => DivertedSlot.Value;

    private static readonly RunLocal<Dictionary<string, string>> DivertedSlot = new(() => []);

    public static string FileNameToPath(string fileName) => Path.Combine(App.DataFolder, fileName);

    /// <summary>Replaces the record file in one step, so a save that fails or is cut short leaves the one before it.</summary>
    public static void SaveData<T>(string fileName, object data)
        where T : class
    {
        string path = FileNameToPath(fileName + RecordExtension);
        path = Diverted.GetValueOrDefault(path, path);
        try
        {
            string time = File.Exists(path) ? $" {DateTimeConverter.ToText(Time.Now)}" : "";
            SafeFile.Write(path, RecordWriter.Write((T)data));
            Log.Info($"[SaveData] Done: {fileName}{time}\n{path}");
        }
        catch (Exception failure)
        {
            Log.Error($"[SaveData] Exception: {fileName} {failure.Message}");
        }

        ReleaseMemory();
    }

    /// <summary>
    /// Writes an empty record on another core and throws it away. The first save of a run, often made in a frame that the player
    /// watches, then finds the writer ready rather than paying for its first use.
    /// </summary>
    public static void PrepareSave<T>()
        where T : class, new() => _ = Task.Run(() => RecordWriter.Write(new T()));

    public static T? LoadData<T>(string fileName)
        where T : class => LoadData<T>(fileName, out _);

    /// <summary>
    /// Null when the file is missing or cannot be read. In the second case it is set aside, out of the next save's way; or, if
    /// it cannot be moved, this run saves under a free name and never over it.
    /// </summary>
    /// <param name="unreadable">What became of a file that was there but could not be read.</param>
    public static T? LoadData<T>(string fileName, out UnreadableFile? unreadable)
        where T : class
    {
        string path = FileNameToPath(fileName + RecordExtension);
        unreadable = null;
        try
        {
            using var file = File.OpenRead(path);
            T data = RecordReader.Read<T>(file);
            Log.Info($"[LoadData] Done: {fileName}");
            return data;
        }
        catch (FileNotFoundException)
        {
            Log.Warning($"[LoadData] Error {fileName} NOT found");
            return null;
        }
        catch (Exception failure)
        {
            Log.Error($"[LoadData]: Exception: {fileName} {failure.Message}");
            unreadable = Path.Exists(path) ? SetAsideOrDivert(path, fileName) : null;
            return null;
        }
        finally
        {
            ReleaseMemory();
        }
    }

    public static void Delete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception failure)
        {
            Log.Error($"[WWWWHeper] + Delete: {failure.Message}");
        }
    }

    public static void DeleteData(string fileName) => Delete(fileName);

    public static void Save(Action<FileStatus>? status, string path, byte[] fileBytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string shownPath = path.Replace('/', '\\');
        var outcome = FileStatus.Success;
        try
        {
            SafeFile.Write(path, fileBytes);
            Log.Info($"Saved Data to: {shownPath}");
        }
        catch (Exception failure)
        {
            Log.Warning($"Failed To Save Data to: {shownPath}");
            Log.Warning($"Error: {failure.Message}");
            outcome = failure is IOException ? FileStatus.NotFound : FileStatus.Fail;
        }

        status?.Invoke(outcome);
    }

    /// <summary>Unlike the others, this lets a failure reach the caller.</summary>
    public static void SaveItemJson(object data, string path)
    {
        SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(data, Json));
        Log.Info($"File created: {path}");
    }

    private static UnreadableFile SetAsideOrDivert(string path, string fileName)
    {
        try
        {
            string keptAs = SafeFile.SetAside(path);
            Log.Warning($"[LoadData] The unreadable file is kept as {keptAs}");
            return new(path, keptAs, null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            string free = Enumerable.Range(2, int.MaxValue - 2).Select(number => FileNameToPath($"{fileName}-{number}{RecordExtension}"))
                .First(name => !Path.Exists(name));
            Diverted[path] = free;
            Log.Error($"[LoadData] Could not set {path} aside ({failure.Message}), so this run saves as {free}");
            return new(path, null, free);
        }
    }

    /// <summary>Records are read and written while nobody is playing, which is the moment for a full collection.</summary>
    private static void ReleaseMemory()
    {
        if (!App.Host.OwnsProcess)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    // Routines that fetch something and hand it to a callback, exactly once.
    /// <summary>The progress of a picture's download, from 0 to 1, in every frame that waits for it.</summary>
    public static event Action<float>? OnProcessChanged
    {
        add => OnProcessChangedSlot.Value += value;
        remove => OnProcessChangedSlot.Value -= value;
    }

    private static readonly RunLocal<Action<float>?> OnProcessChangedSlot = new();

    public static string NetworkType => App.Device.Reachability switch
    {
        Reachability.CarrierData => "Mobile",
        Reachability.LocalNetwork => "Wifi",
        _ => "Unknow",
    };

    /// <summary>The last three segments of an address, which is enough to tell downloads apart.</summary>
    public static string HideUrl(string url) => url.Split('/') is [.., var first, var second, var third] ? $"{first}/{second}/{third}" : "";

    public static IEnumerator<Wait> DOLoadSprite(string url, Action<Sprite?> result) =>
        DOLoadTexture((texture, _) => result(texture is null ? null : new Sprite(texture)), url);

    /// <summary>Loads a shipped text (as a string or as bytes), texture or audio clip.</summary>
    public static IEnumerator<Wait> DOLoadRes<T>(Action<T?, FileStatus> result, string fileName)
        where T : class
    {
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
            if (download.Text is { Length: > 0 } text)
                outcome = (JsonSerializer.Deserialize<T>(text, Json), FileStatus.Success);
        }
        catch (Exception failure)
        {
            // Not only malformed text: a type that no JSON fits must reach the callback too.
            Log.Error($"[FileHelper] DODownloadJson: {failure.Message}");
            outcome.Status = FileStatus.Exception;
        }

        result(outcome.Value, outcome.Status);
    }

    private static IEnumerator<Wait> DOLoadTexture(Action<Texture?, FileStatus> result, string url)
    {
        using var download = new Download(url);
        var watch = new StallWatch();
        while (!download.IsDone)
        {
            if (watch.HasStalled(download.BytesReceived, Time.Delta))
            {
                Log.Error($"[FileHelper] DOLoadTexture: {url} TimeOut");
                result(null, FileStatus.TimeOut);
                yield break;
            }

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
