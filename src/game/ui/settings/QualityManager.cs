/*
 * Holds the current graphics level and turns a change of it into a resolution scale and an event.
 * On start, a stored level is applied, or one is guessed from memory when none is stored. The
 * slider is then set up and ValueChanged begins to listen, which is the path that stores a level.
 * The setter of Quality is where the guess, the stored level and the slider meet.
 */
using System.Globalization;

namespace RepsAndRunway.Game;

public enum Quality
{
    /// <summary>
    /// Below Low, so that the test for a negative number in OnStart reads it as no choice. Low
    /// follows as 0 and Ultra is 3.
    /// </summary>
    Unknown = -1,
    Low,
    Normal,
    High,
    Ultra,
}

/// <summary>The graphics quality: guessed from the device's memory until the player chooses one.</summary>
public sealed class QualityManager : Component
{
    private const string PrefKey = "GraphicManager";

    // The memory in megabytes that Ultra, High and Normal need.
    private static readonly ImmutableArray<(int System, int Graphics)> AndroidNeeds = [(3072, 1024), (2048, 768), (1024, 512)];
    private static readonly ImmutableArray<(int System, int Graphics)> OtherNeeds = [(2048, 512), (1024, 256), (512, 128)];

    public delegate void QualityDelegate(Quality quality);

    public static event QualityDelegate? OnQualityChanged
    {
        add => OnQualityChangedSlot.Value += value;
        remove => OnQualityChangedSlot.Value -= value;
    }

    private static readonly RunLocal<QualityDelegate?> OnQualityChangedSlot = new();

    public static QualityManager? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<QualityManager?> InstanceSlot = new();

    public static Quality Quality
    {
        get => QualitySlot.Value;
        set
        {
            // Setting the same level again changes no scale and raises no event. Handlers run
            // last, so they see the new level and the new scale.
            if (QualitySlot.Value == value)
                return;
            QualitySlot.Value = value;
            Display.ResolutionScale = value switch { Quality.Ultra => 1, Quality.High => .95f, Quality.Normal => .9f, _ => .85f };
            Log.Info($"ResolutionScalingFixedDPIFactor: {Factor}");
            OnQualityChangedSlot.Value?.Invoke(value);
        }
    }

    /// <summary>
    /// Starts outside the real levels, so that even a first change to Low differs and gets its
    /// scale applied.
    /// </summary>
    private static readonly RunLocal<Quality> QualitySlot = new(() => Quality.Unknown);

    public static int QualityInt => Clamp((int)Quality);

    public UILocalizedText? qualityStatus { get; init; }

    public UISlider? graphicSlider { get; init; }

    private static string Factor => Display.ResolutionScale.ToString(CultureInfo.InvariantCulture);

    public static void AutoCheckQuality()
    {
        var device = App.Device;
        var needs = device.Platform == Platform.Android ? AndroidNeeds : OtherNeeds;
        // Counts the rows that are met in both numbers. The rows fall in both, so meeting one
        // means meeting those after it. Android with 2048 and 768 meets two rows, which gives Low
        // + 2, High; 4096 with only 512 meets one, which gives Normal.
        Quality = Quality.Low + needs.Count(need => device.MemoryMb >= need.System && device.GraphicsMemoryMb >= need.Graphics);
    }

    public void ValueChanged(float value)
    {
        Quality = (Quality)(int)value;
        UpdateStatus();
        Prefs.SetInt(PrefKey, QualityInt);
        Prefs.Save();
    }

    public void UpdateStatus()
    {
        // Before the texts are loaded, the enum's own name is shown instead of a key such as
        // base_Quality_2.
        if (LocalizedManager.IsLoaded)
            qualityStatus?.Key = $"base_Quality_{QualityInt}";
        else
            qualityStatus?.Show(Quality.ToString());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Log.Info($"ResolutionScalingFixedDPIFactor Default: {Factor}");
        // A guess is not written back, so it is made again at each start until ValueChanged stores
        // a level.
        int stored = Prefs.GetInt(PrefKey, (int)Quality.Unknown);
        if (stored < 0)
            AutoCheckQuality();
        else
            Quality = (Quality)Clamp(stored);

        // The level is already applied here, so a missing slider costs only the controls.
        if (graphicSlider is null)
        {
            Log.Warning("[QualityManager] graphicSlider NULL");
            return;
        }

        // The slider is set before it is listened to, so that a guess is not stored as the player's choice.
        (graphicSlider.WholeNumbers, graphicSlider.MinValue, graphicSlider.MaxValue) = (true, (int)Quality.Low, (int)Quality.Ultra);
        graphicSlider.Value = QualityInt;
        graphicSlider.OnChangedAction(ValueChanged);
        UpdateStatus();
    }

    private static int Clamp(int level) => Math.Clamp(level, (int)Quality.Low, (int)Quality.Ultra);
}
