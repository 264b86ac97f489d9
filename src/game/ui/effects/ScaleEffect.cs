/*
 * Pulses its object from 1 to 1.1 and back when asked to, and separately keeps the scale the
 * object has when it starts, which the pulse itself doesn't read.
 */
namespace RepsAndRunway.Game;

/// <summary>A short pulse, for a click.</summary>
public sealed class ScaleEffect : Component
{
    private const float PulseScale = 1.1f, PulseSeconds = .25f;

    public Vector3 defaultScaleValue { get; private set; }

    public float value => defaultScaleValue.X;

    public void ScaleByClick() => Owner.DoScale(1, PulseScale, PulseSeconds, 0, autoRevese: true);

    protected override void OnStart() => defaultScaleValue = Owner.LocalScale;
}
