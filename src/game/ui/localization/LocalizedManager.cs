/*
 * Loads the text table of one language from a JSON resource and hands translations to the
 * registered labels. SetLocalized picks and stores a code, then LoadLocalized empties the table,
 * fills it or falls back to the default language, raises the event and refreshes the labels. Texts
 * register when they are created, which may be before a table exists; until then they show "...".
 * The table, the list of texts and the chosen code are static state in one slot, so callers need
 * no reference to the component, whose own part is to start the first load.
 */
using System.Collections.Immutable;
using System.Text.Json;

namespace RepsAndRunway.Game;

/// <summary>Holds the table of the chosen language and keeps every <see cref="UILocalizedText"/> in step with it.</summary>
public sealed class LocalizedManager : Component
{
    private const string PrefKey = "localize", DefaultCode = "en-UK", Folder = "lang";

    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    private static Dictionary<string, string> localizedData => state.LocalizedData;

    private static List<UILocalizedText> uiTextList => state.UiTextList;

    /// <summary>
    /// With found false the chosen code gave no table and the default was tried instead. If the
    /// default loads, listeners hear true for it first and then false.
    /// </summary>
    public delegate void SetLocalizedEvent(bool found);

    public static event SetLocalizedEvent? onSetLocalized
    {
        add => state.OnSetLocalized += value;
        remove => state.OnSetLocalized -= value;
    }

    public static LocalizedManager? instance
    {
        get => state.Instance;
        private set => state.Instance = value;
    }

    public static ImmutableArray<LocalizationCode> languages { get; } =
    [
        new("en-UK", "English"), new("de-DE", "Deutsch"), new("es-ES", "Español"), new("fr-FR", "Français"),
        new("id-ID", "Indonesian"), new("ja-JP", "日本"), new("ko-KR", "한국어"), new("pt-BR", "Português"),
        new("ru-RU", "Русский"), new("vi-VN", "Tiếng Việt"), new("zh-Hans", "中国"), new("zh-Hant", "中國"),
    ];

    public static string stringCode
    {
        get => state.StringCode;
        private set => state.StringCode = value;
    }

    /// <summary>
    /// Null while stringCode is not a listed code, as before the first choice, when it is empty.
    /// </summary>
    public static LocalizationCode? Current => languages.FirstOrDefault(language => language.code == stringCode);

    /// <summary>
    /// An empty table counts as not loaded, so a file without items leaves Key answering "...".
    /// </summary>
    public static bool IsLoaded => instance is not null && localizedData.Count > 0;

    /// <summary>Shows the name of the current language.</summary>
    public static Label? currentName
    {
        get => state.CurrentName;
        set => state.CurrentName = value;
    }

    public bool dontDestroyOnLoad { get; init; }

    public bool loadAtStart { get; init; } = true;

    /// <summary>
    /// Chinese has its own cases because its codes differ by script. Others match by language part:
    /// "pt" finds "pt-BR", while "it" finds nothing and gives "en-UK".
    /// </summary>
    private static string SystemCode => App.Device.Language switch
    {
        "zh-Hant" => "zh-Hant",
        "zh" or "zh-Hans" => "zh-Hans",
        var spoken => languages.FirstOrDefault(language => language.code.StartsWith($"{spoken}-", StringComparison.Ordinal))?.code
            ?? DefaultCode,
    };

    /// <param name="key">A key of the language files.</param>
    /// <param name="go">Who asks, for the log line about a missing key.</param>
    public static string Key(string key, SceneObject? go = null)
    {
        // Labels may ask before the first load, so this is no missing key and is not logged.
        if (!IsLoaded)
            return "...";
        if (localizedData.TryGetValue(key, out string? text))
            return text;
        // A missing key still yields something readable: "base_Squat" would show as "Squat".
        string fallback = key.Replace("base_", "");
        Log.Error($"[LocalizationHelper] {fallback} not found {stringCode}{(go is null ? "" : $" {go.Name}")}");
        return fallback;
    }

    /// <summary>Chooses, stores and loads a language; an empty code stands for the system's.</summary>
    public static void SetLocalized(string code)
    {
        // Set before loading, because Key and Current read stringCode while the labels are
        // refreshed.
        stringCode = code.Length > 0 ? code : SystemCode;
        Store(stringCode);
        LoadLocalized(stringCode);
    }

    /// <summary>
    /// An empty code reads the stored preference, unlike SetLocalized, which asks the device. A
    /// code that is given and found changes neither stringCode nor the preference, so SetLocalized
    /// is the way to change the player's choice.
    /// </summary>
    public static void LoadLocalized(string code)
    {
        if (code.Length == 0)
            code = stringCode = Prefs.GetString(PrefKey, DefaultCode);
        // Without this, Fill would keep the old language's texts, since it does not overwrite a
        // key that is present.
        localizedData.Clear();

        // The code may come from a file that the player can edit, so only a listed one becomes a path.
        if (languages.Any(language => language.code == code) && Resources.Text($"{Folder}/{code}") is { } json)
        {
            Fill(json);
            // Listeners run before UpdateAllText: they can read the new table through Key, but the
            // labels still show the old texts.
            state.OnSetLocalized?.Invoke(true);
        }
        else
        {
            FallBackFrom(code);
        }

        UpdateAllText();
    }

    public static void UpdateAllText()
    {
        if (instance is not null)
            currentName?.Text = Current?.name ?? "";
        // A finish function called from here must not create or destroy a localized text, since
        // changing the list during ForEach throws.
        uiTextList.ForEach(UpdateText);
    }

    public static void UpdateText(UILocalizedText item)
    {
        if (item.Key.Length > 0)
            item.Show(Key(item.Key, item.Owner));
    }

    public void NextLanguage(int step)
    {
        // A code that is not listed gives -1 and the call does nothing.
        int index = languages.ToList().FindIndex(language => language.code == stringCode), count = languages.Length;
        // Adding count keeps a negative step in range: from index 0 of 12, step -1 gives (-1 + 12)
        // % 12 = 11, the last language.
        if (index >= 0)
            SetLocalized(languages[((index + step) % count + count) % count].code);
    }

    internal static void Register(UILocalizedText item)
    {
        uiTextList.Add(item);
        // Gives a text created after the load its translation at once, without waiting for a
        // change of language.
        UpdateText(item);
    }

    internal static void Unregister(UILocalizedText item) => uiTextList.Remove(item);

    /// <summary>
    /// The first one created stays the instance; a later one stops at the check in OnStart and
    /// loads nothing.
    /// </summary>
    protected override void OnCreate() => instance ??= this;

    protected override void OnStart()
    {
        if (instance != this)
            return;
        if (dontDestroyOnLoad && Owner.FindUpwards<Scene>() != Scenes.Base)
            Scenes.Base.Add(Owner);
        if (loadAtStart)
            SetLocalized(Prefs.GetString(PrefKey));
    }

    private static void Fill(string json)
    {
        foreach (var item in JsonSerializer.Deserialize(json, ShippedKinds.Default.LocalizationData)?.items ?? [])
        {
            // A null key makes TryAdd throw. Catching it per item lets the remaining items load.
            try
            {
                // Of two items with the same key the first wins and the second is only logged. A
                // null value becomes an empty text.
                if (!localizedData.TryAdd(item.key, item.value ?? ""))
                    Log.Error($"{item.key} is EXIT");
            }
            catch (ArgumentNullException keyless)
            {
                Log.Error($"[LocalizationHelper] SetLocalized: {keyless.Message}");
            }
        }
    }

    private static void FallBackFrom(string code)
    {
        Log.Warning($"Cannot find file! {code}.json");
        // Ends the recursion: SetLocalized below leads back here if the default file is missing
        // too.
        if (code == DefaultCode)
        {
            Store(DefaultCode);
            Log.Error($"!!! Cannot find file! {code}.json is missing from the packaged resource folder");
            return;
        }

        // This also stores the default code, replacing the one that could not be loaded.
        SetLocalized(DefaultCode);
        state.OnSetLocalized?.Invoke(false);
    }

    private static void Store(string code)
    {
        Prefs.SetString(PrefKey, code);
        Prefs.Save();
    }

    private sealed class State
    {
        public Dictionary<string, string> LocalizedData = [];
        public List<UILocalizedText> UiTextList = [];
        public SetLocalizedEvent? OnSetLocalized;
        public LocalizedManager? Instance;
        public string StringCode = "";
        public Label? CurrentName;
    }
}
