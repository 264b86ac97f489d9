/*
 * Puts a text, a scale and storage around a plain slider. OnCreate loads the stored value, and
 * OnStart subscribes OnValueChanged only afterwards, so that loading does not write the value
 * back. From then on a change refreshes the text and is stored, as far as the two auto switches
 * allow.
 */
using System.Globalization;

namespace RepsAndRunway.Game;

/// <summary>Gives a slider a formatted value text, and remembers its value under the object's name.</summary>
public sealed class UISlider : Component
{
    /// <summary>The owner, unless another is given.</summary>
    public Slider slider
    {
        get => field ?? (Slider)Owner;
        init;
    }

    /// <summary>The shown value is the slider's times this.</summary>
    public float scaleValue { get; init; } = 1;

    public Label? valueText { get; init; }

    public string valueFormat { get; init; } = "#0.0";

    /// <summary>Follows the number.</summary>
    public string valueName { get; init; } = "";

    public bool toUpper { get; init; } = true;

    public bool autoUpdateStatus { get; init; } = true;

    public bool autoSaveLoad { get; init; } = true;

    public float Value { get => slider.Value; set => slider.Value = value; }

    /// <summary>
    /// With a scaleValue of 100, a slider at .5 reads 50, and setting 50 puts it back at .5.
    /// Setting needs a scaleValue other than zero.
    /// </summary>
    public float ScaleValue { get => Value * scaleValue; set => Value = value / scaleValue; }

    public float MinValue { get => slider.Min; set => slider.Min = value; }

    public float MaxValue { get => slider.Max; set => slider.Max = value; }

    public bool WholeNumbers { get => slider.WholeNumbers; set => slider.WholeNumbers = value; }

    public string StringValue
    {
        // Upper case covers the whole text, including valueName.
        set => valueText?.Text = toUpper ? value.ToUpperInvariant() : value;
    }

    public void OnChangedAction(Action<float>? action) => slider.Changed += action;

    public void OnValueChanged(float value)
    {
        if (autoUpdateStatus)
            UpdateStatus();
        if (autoSaveLoad)
        {
            // Stores the slider's own value, not the scaled one. Sliders whose owners share a name
            // share the entry.
            Prefs.SetFloat(Owner.Name, value);
            Prefs.Save();
        }
    }

    public void UpdateStatus() => StringValue = ScaleValue.ToString(valueFormat, CultureInfo.InvariantCulture) + valueName;

    /// <summary>Glides for longer the higher the graphics quality is, and jumps at the lowest.</summary>
    public void SetValueAnimation(float nextValue, float timeAnimation)
    {
        void Arrive()
        {
            // Sets the exact target and refreshes the text even when autoUpdateStatus is off.
            Value = nextValue;
            UpdateStatus();
        }

        // Low is 0 and jumps. High is 2, so a timeAnimation of .3 glides for .6 seconds.
        if (QualityManager.QualityInt < 1)
            Arrive();
        else
            Tween.To(slider, () => Value, value => Value = value, nextValue, QualityManager.QualityInt * timeAnimation).OnComplete(Arrive);
    }

    protected override void OnCreate()
    {
        // Without a stored entry the slider keeps the value it has.
        if (autoSaveLoad)
            Value = Prefs.GetFloat(Owner.Name, Value);
    }

    protected override void OnStart()
    {
        slider.Changed += OnValueChanged;
        if (autoUpdateStatus)
            UpdateStatus();
    }
}
