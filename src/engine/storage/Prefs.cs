/*
 * Holds preferences in a dictionary and mirrors them to a JSON file. Open loads the file; setters
 * change the dictionary and set a due time. SaveWhenDue then copies the entries and hands the copy
 * to a thread pool item, while Save writes on the calling thread. Idle is unset while a background
 * write is under way, and the snapshot may be refilled only when it is set.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RepsAndRunway.Engine;

/// <summary>Small values that outlive a run. A change is in force at once and reaches the disk within a second, off the frame.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private const double SecondsBeforeWrite = .5;

    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    private static Dictionary<string, Entry> Entries => state.Entries;

    // Reused for every write, so that a frame that hands one over allocates nothing.
    private static List<KeyValuePair<string, Entry>> Snapshot => state.Snapshot;

    private static ManualResetEventSlim Idle => state.Idle;

    private static BackgroundWrite Writer => state.Writer;

    private static string path
    {
        get => state.Path;
        set => state.Path = value;
    }

    /// <summary>
    /// The real time at which a write falls due, or null when no change is waiting for one.
    /// </summary>
    private static double? writeAt
    {
        get => state.WriteAt;
        set => state.WriteAt = value;
    }

    private static bool lastWriteFailed
    {
        get => state.LastWriteFailed;
        set => state.LastWriteFailed = value;
    }

    /// <summary>Where the preference file that could not be read at the start was kept.</summary>
    public static string? DamagedCopy
    {
        get => state.DamagedCopy;
        private set => state.DamagedCopy = value;
    }

    public static bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>
    /// A double holds every int exactly, so SetInt values come back unchanged; a fraction is cut
    /// off, so 2.7 reads as 2.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => (int)Number(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => (float)Number(key, fallback);

    /// <summary>
    /// A missing key gives a default entry, whose Text is null like that of a number, so both end
    /// in the fallback.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry(value, null));

    /// <summary>
    /// JSON has no form for NaN or infinity, so these are stored as 0.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, new Entry(float.IsFinite(value) ? value : 0, null));

    public static void SetString(string key, string value) => Set(key, new Entry(0, value));

    public static void Delete(string key)
    {
        if (Entries.Remove(key))
            MarkChanged();
    }

    public static void DeleteAll()
    {
        Entries.Clear();
        MarkChanged();
    }

    /// <summary>Returns once every change is on the disk.</summary>
    public static void Save()
    {
        // Lets a background write finish first, so that its outcome is known and the snapshot is
        // free to refill.
        Idle.Wait();
        if (writeAt is not null || lastWriteFailed)
        {
            TakeSnapshot();
            Write();
        }
    }

    internal static void SaveWhenDue()
    {
        // Comparing with a null due time is false, so nothing happens without a change. If a write
        // is still running, the due time stays and a later call picks it up.
        if (Time.RealElapsed >= writeAt && Idle.IsSet)
        {
            TakeSnapshot();
            // Must come before queuing: a worker that finished first would set Idle, and this
            // reset would then leave Save waiting forever.
            Idle.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(Writer, preferLocal: false);
        }
    }

    internal static void Open(string file)
    {
        path = file;
        DamagedCopy = null;
        try
        {
            if (File.Exists(path))
                Read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            // Drops whatever was read before the failure, so a damaged file yields no half-loaded
            // set.
            Entries.Clear();
            DamagedCopy = SafeFile.SetAside(path);
            Log.Error($"[Prefs] The preference file is damaged ({exception.Message}) and is kept as {DamagedCopy}");
        }
    }

    /// <summary>
    /// An entry that holds text counts as missing here: after SetString("a", "3"), GetInt("a", 5)
    /// returns 5.
    /// </summary>
    private static double Number(string key, double fallback) =>
        Entries.TryGetValue(key, out var entry) && entry.Text is null ? entry.Number : fallback;

    private static void Set(string key, Entry entry)
    {
        // Storing an equal value again schedules no write.
        if (Entries.TryGetValue(key, out var stored) && stored == entry)
            return;
        Entries[key] = entry;
        MarkChanged();
    }

    /// <summary>
    /// Keeps an earlier due time. A change at 10.0 sets 10.5 and another at 10.3 leaves it there,
    /// so steady changes cannot put the write off.
    /// </summary>
    private static void MarkChanged() => writeAt ??= Time.RealElapsed + SecondsBeforeWrite;

    /// <summary>
    /// Fills Entries directly instead of through Set, so that loading does not schedule a write.
    /// </summary>
    private static void Read()
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var value = property.Value;
            if (value.ValueKind == JsonValueKind.String)
                Entries[property.Name] = new(0, value.GetString());
            else if (value.GetDouble() is var number && double.IsFinite(number))
                Entries[property.Name] = new(number, null);
            else
                Log.Warning($"[Prefs] {property.Name} holds a number too large to keep, and is dropped");
        }
    }

    private static void TakeSnapshot()
    {
        // Cleared as the copy is taken, so a change made during the write sets a new due time. The
        // copy spares the worker from walking Entries while setters alter it.
        writeAt = null;
        Snapshot.Clear();
        foreach (var pair in Entries)
            Snapshot.Add(pair);
    }

    /// <summary>Never throws: a write that fails is tried again with the next change or save.</summary>
    private static void Write()
    {
        try
        {
            var json = new JsonObject();
            // Sorted by key, so the file's order does not depend on the order in which values were
            // set.
            foreach (var (key, entry) in Snapshot.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                json[key] = entry.Text ?? (JsonNode)entry.Number;
            using var bytes = new MemoryStream();
            // The inner scope disposes the writer, which flushes its buffer before the bytes are
            // taken.
            using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
                json.WriteTo(writer);
            SafeFile.Write(path, bytes.ToArray());
            lastWriteFailed = false;
        }
        catch (Exception exception)
        {
            // Makes the next Save write even without a new change. Swallowing the exception also
            // lets Execute go on to set Idle.
            lastWriteFailed = true;
            Log.Error($"[Prefs] The preferences could not be written: {exception.Message}");
        }
    }

    /// <summary>
    /// A null Text marks a number; otherwise Number is 0 and not read.
    /// </summary>
    private readonly record struct Entry(double Number, string? Text);

    private sealed class BackgroundWrite(Runtime runtime) : IThreadPoolWorkItem
    {
        public void Execute()
        {
            // Enters the runtime captured when the state was created, before Write and Idle look
            // that state up on this pool thread.
            using var current = runtime.Enter();
            Write();
            Idle.Set();
        }
    }

    private sealed class State
    {
        public Dictionary<string, Entry> Entries = [];
        public List<KeyValuePair<string, Entry>> Snapshot = [];
        /// <summary>
        /// Starts set, since no write is running; otherwise the first Save would wait forever.
        /// </summary>
        public ManualResetEventSlim Idle = new(initialState: true);
        public BackgroundWrite Writer = new(Runtime.Current);
        public string Path = "";
        public double? WriteAt;
        public bool LastWriteFailed;
        public string? DamagedCopy;
    }
}
