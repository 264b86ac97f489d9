namespace RepsAndRunway.Content;

/// <summary>A resonant band-pass filter, which gives noise a colour and a buzz a vowel.</summary>
internal sealed class Band(float hertz, float sharpness)
{
    private readonly float damping = 1 / sharpness;
    private float low, band, g = Tuning(hertz);

    /// <summary>Tuned once per change rather than per sample, since most bands never move.</summary>
    public float Hertz
    {
        set => g = Tuning(value);
    }

    public float Pass(float input)
    {
        float output = (band + g * (input - low)) / (1 + g * (g + damping));
        low += 2 * g * output;
        band = 2 * output - band;
        return output * damping;
    }

    private static float Tuning(float hertz) => MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
}
