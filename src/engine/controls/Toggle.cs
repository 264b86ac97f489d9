namespace RepsAndRunway.Engine;

/// <summary>A button that flips a value. Its look follows <see cref="Shown"/>.</summary>
public class Toggle : Button
{
    private bool isOn;

    public Toggle(string name = "")
        : base(name) => Clicked += () => IsOn = !IsOn;

    public event Action<bool>? Changed;

    /// <summary>Raised for every change, the silent ones too.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        Shown?.Invoke(value);
    }
}
