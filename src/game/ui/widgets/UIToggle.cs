namespace RepsAndRunway.Game;

/// <summary>Gives a toggle a localised label, and remembers its state under the object's name.</summary>
public class UIToggle : Component
{
    /// <summary>The toggle that was created last.</summary>
    public static UIToggle? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UIToggle?> InstanceSlot = new();

    /// <summary>The owner, unless another is given.</summary>
    public Toggle toggle
    {
        get => field ?? (Toggle)Owner;
        init;
    }

    public UILocalizedText? status { get; init; }

    public string keyOn { get; init; } = "On";

    public string keyOff { get; init; } = "Off";

    public bool autoSaveLoad { get; init; } = true;

    /// <summary>Shown exactly while the toggle is off.</summary>
    public SceneObject? objOff { get; init; }

    public bool isOn
    {
        get => toggle.IsOn;
        set => toggle.IsOn = value;
    }

    public virtual void OnChangedAction(Action<bool>? action) => toggle.Changed += action;

    public virtual void OnValueChanged(bool isOn)
    {
        if (autoSaveLoad)
        {
            UpdateStatus();
            Prefs.SetInt(Owner.Name, isOn ? 1 : 0);
            Prefs.Save();
        }

        Log.Info($"{Owner.Name} {isOn}");
    }

    public void UpdateStatus()
    {
        objOff?.Active = !isOn;
        status?.Key = isOn ? keyOn : keyOff;
    }

    protected override void OnCreate()
    {
        instance = this;
        if (autoSaveLoad)
            isOn = Prefs.GetInt(Owner.Name, isOn ? 1 : 0) == 1;
    }

    protected override void OnStart()
    {
        toggle.Changed += OnValueChanged;
        UpdateStatus();
    }
}
