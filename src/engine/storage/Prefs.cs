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

    // Reused for every write, so that a frame that hands one over allocates nothing.
    /// <summary>Where the preference file that could not be read at the start was kept.</summary>
    public static string? DamagedCopy
    {
        get => state.DamagedCopy;
        private set => state.DamagedCopy = value;
    }

    public static bool Has(string key) => state.Entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => (int)Number(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => (float)Number(key, fallback);

    public static string GetString(string key, string fallback = "") => state.Entries.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry(value, null));

    public static void SetFloat(string key, float value) => Set(key, new Entry(float.IsFinite(value) ? value : 0, null));

    public static void SetString(string key, string value) => Set(key, new Entry(0, value));

    public static void Delete(string key)
    {
        if (state.Entries.Remove(key))
            MarkChanged();
    }

    public static void DeleteAll()
    {
        state.Entries.Clear();
        MarkChanged();
    }

    /// <summary>Returns once every change is on the disk.</summary>
    public static void Save()
    {
        state.Idle.Wait();
        if (state.WriteAt is not null || state.LastWriteFailed)
        {
            TakeSnapshot();
            Write();
        }
    }

    internal static void SaveWhenDue()
    {
        if (Time.RealElapsed >= state.WriteAt && state.Idle.IsSet)
        {
            TakeSnapshot();
            state.Idle.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(state.Writer, preferLocal: false);
        }
    }

    internal static void Open(string file)
    {
        state.Path = file;
        DamagedCopy = null;
        try
        {
            if (File.Exists(state.Path))
                Read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            state.Entries.Clear();
            DamagedCopy = SafeFile.SetAside(state.Path);
            Log.Error($"[Prefs] The preference file is damaged ({exception.Message}) and is kept as {DamagedCopy}");
        }
    }

    private static double Number(string key, double fallback) =>
        state.Entries.TryGetValue(key, out var entry) && entry.Text is null ? entry.Number : fallback;

    private static void Set(string key, Entry entry)
    {
        if (state.Entries.TryGetValue(key, out var stored) && stored == entry)
            return;
        state.Entries[key] = entry;
        MarkChanged();
    }

    private static void MarkChanged() => state.WriteAt ??= Time.RealElapsed + SecondsBeforeWrite;

    private static void Read()
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(state.Path));
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var value = property.Value;
            if (value.ValueKind == JsonValueKind.String)
                state.Entries[property.Name] = new(0, value.GetString());
            else if (value.GetDouble() is var number && double.IsFinite(number))
                state.Entries[property.Name] = new(number, null);
            else
                Log.Warning($"[Prefs] {property.Name} holds a number too large to keep, and is dropped");
        }
    }

    private static void TakeSnapshot()
    {
        state.WriteAt = null;
        state.Snapshot.Clear();
        foreach (var pair in state.Entries)
            state.Snapshot.Add(pair);
    }

    /// <summary>Never throws: a write that fails is tried again with the next change or save.</summary>
    private static void Write()
    {
        try
        {
            var json = new JsonObject();
            foreach (var (key, entry) in state.Snapshot.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                json[key] = entry.Text ?? (JsonNode)entry.Number;
            using var bytes = new MemoryStream();
            using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
                json.WriteTo(writer);
            SafeFile.Write(state.Path, bytes.ToArray());
            state.LastWriteFailed = false;
        }
        catch (Exception exception)
        {
            state.LastWriteFailed = true;
            Log.Error($"[Prefs] The preferences could not be written: {exception.Message}");
        }
    }

    private readonly record struct Entry(double Number, string? Text);

    private sealed class BackgroundWrite(Runtime runtime) : IThreadPoolWorkItem
    {
        public void Execute()
        {
            using var current = runtime.Enter();
            Write();
            state.Idle.Set();
        }
    }

    private sealed class State
    {
        public Dictionary<string, Entry> Entries = [];
        public List<KeyValuePair<string, Entry>> Snapshot = [];
        public ManualResetEventSlim Idle = new(initialState: true);
        public BackgroundWrite Writer = new(Runtime.Current);
        public string Path = "";
        public double? WriteAt;
        public bool LastWriteFailed;
        public string? DamagedCopy;
    }
}
