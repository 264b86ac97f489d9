namespace RepsAndRunway.Content;

/// <summary>Everything that plays in the game's band. All are built from sines and filtered noise, so nothing is harsh.</summary>
internal static class Instruments
{
    public static Sound Marimba(float hertz) =>
        new(.6f, t => Sine(hertz * t) * Decay(t, 7) + .28f * Sine(4 * hertz * t) * Decay(t, 30) + .1f * Sine(2 * hertz * t) * Decay(t, 10));

    public static Sound Bell(float hertz, float seconds = .9f) =>
        new(seconds, t => Sine(hertz * t + .16f * Sine(3 * hertz * t) * Decay(t, 9)) * Decay(t, 5 / seconds));

    public static Sound Keys(float hertz, float seconds) =>
        new(seconds + .05f, t => Sine(hertz * t + .2f * Sine(hertz * t) * Decay(t, 5)) * Decay(t, 3));

    public static Sound Bass(float hertz, float seconds) =>
        new(seconds, t => (Sine(hertz * t + .17f * Sine(hertz * t) * Decay(t, 8)) + .3f * Sine(2 * hertz * t)) * Decay(t, 2.5f));

    public static Sound Lead(float hertz, float seconds) => new(seconds + .08f, t =>
    {
        float cycles = hertz * t + Math.Min(t, .4f) * .6f * Sine(5.5f * t);
        return (Sine(cycles + (.1f + .16f * Decay(t, 8)) * Sine(2 * cycles)) + .4f * Sine(1.005f * cycles)) * Decay(t, 2.6f);
    });

    /// <summary>Swells between the beats, as if the kick drum pushed it aside.</summary>
    public static Sound Pad(float hertz, float seconds, float beat) => new(seconds, t =>
        (Sine(.997f * hertz * t + .18f * Sine(.997f * hertz * t)) + Sine(1.003f * hertz * t + .18f * Sine(1.003f * hertz * t)))
        * (.55f - .45f * Sine(t / beat + .2f)) * Math.Min(1, t * 12));

    public static Sound Brass(float hertz, float seconds) =>
        new(seconds, t =>
            Sine(hertz * t + .3f * Math.Min(1, t * 25) * Decay(t, 1.5f) * Sine(hertz * t)) * Math.Min(1, t * 50) * Decay(t, 2));

    /// <summary>A sine that slides quickly from one pitch to another: pops, blips and drums.</summary>
    public static Sound Slide(float fromHertz, float toHertz, float seconds)
    {
        float rate = 8 / seconds;
        return new(seconds, t => Sine(toHertz * t + (fromHertz - toHertz) * (1 - Decay(t, rate)) / rate) * Decay(t, 4.5f / seconds));
    }

    public static Sound Kick() => Slide(150, 48, .26f);

    public static Sound Hat(float seconds, int seed) => Noise(9000, 1.2f, seconds, seed);

    public static Sound Clap(int seed) => Noise(1500, 1.1f, .15f, seed);

    public static Sound Noise(float hertz, float sharpness, float seconds, int seed)
    {
        var (random, band) = (new Random(seed), new Band(hertz, sharpness));
        return new(seconds, t => band.Pass(2 * random.NextSingle() - 1) * Decay(t, 5 / seconds));
    }

    public static Sound Whoosh(float fromHertz, float toHertz, float seconds)
    {
        var (random, band) = (new Random(1), new Band(fromHertz, 2));
        return new(seconds, t =>
        {
            band.Hertz = float.Lerp(fromHertz, toHertz, t / seconds);
            return band.Pass(2 * random.NextSingle() - 1) * float.SinPi(t / seconds);
        });
    }

    /// <summary>One member of the audience: an "ooh" that rises and sinks.</summary>
    public static Sound Ooh(float hertz, float seconds)
    {
        var (first, second) = (new Band(380, 4), new Band(820, 5));
        float cycles = 0;
        return new(seconds, t =>
        {
            float share = t / seconds;
            cycles += hertz * (1 + .2f * float.SinPi(1.5f * share) + .01f * Sine(5 * t + hertz)) / Mixer.SampleRate;
            float buzz = 2 * (cycles % 1) - 1;
            return (first.Pass(buzz) + .3f * second.Pass(buzz)) * float.SinPi(MathF.Sqrt(share));
        });
    }

    private static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    private static float Decay(float seconds, float rate) => MathF.Exp(-rate * seconds);
}
