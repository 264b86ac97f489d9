namespace RepsAndRunway.Content;

/// <summary>A resonant band-pass filter, which gives noise a colour and a buzz a vowel.</summary>
internal sealed class Band(float hertz, float sharpness)
{
    private float low, band;

    public float Hertz { get; set; } = hertz;

    public float Pass(float input)
    {
        float g = MathF.Tan(MathF.PI * Hertz / Mixer.SampleRate), damping = 1 / sharpness;
        float output = (band + g * (input - low)) / (1 + g * (g + damping));
        low += 2 * g * output;
        band = 2 * output - band;
        return output * damping;
    }
}
