namespace RepsAndRunway.Content;

/// <summary>Everything that plays in the game's band. All are built from sines and filtered noise, so nothing is harsh.</summary>
internal static class Instruments
{
    public static Sound Marimba(float hertz) =>
        new(.6f, t => Sine(hertz * t) * Decay(t, 7) + .28f * Sine(4 * hertz * t) * Decay(t, 30) + .1f * Sine(2 * hertz * t) * Decay(t, 10));

    public static Sound Bell(float hertz, float seconds = .9f) =>
        new(seconds, t => Sine(hertz * t + .16f * Sine(3 * hertz * t) * Decay(t, 9)) * Decay(t, 5 / seconds));

    public static Sound Keys(float hertz, float seconds) =>
        new(seconds + .05f, t => Sine(hertz * t + (.12f + .4f * Decay(t, 6)) * Sine(2 * hertz * t)) * Decay(t, 3));

    public static Sound Bass(float hertz, float seconds) =>
        new(seconds, t => (Sine(hertz * t + .17f * Sine(hertz * t) * Decay(t, 8)) + .3f * Sine(2 * hertz * t)) * Decay(t, 2.5f));

    /// <summary>A bass held for the whole bar under the plucked one, so that the low end never drops out.</summary>
    public static Sound Sub(float hertz, float seconds) =>
        new(seconds, t => Sine(hertz * t + .08f * Sine(2 * hertz * t)) * Math.Min(1, t * 20) * (.6f + .4f * Decay(t, 4)));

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

    public static Sound Shaker(int seed) => Noise(7000, .8f, .1f, seed);

    /// <summary>A breath of high noise that swells with each beat, the brightness over a whole bar.</summary>
    public static Sound Air(float seconds, float beat, int seed)
    {
        var (hiss, band) = (new Hiss(seed), new Band(8000, .7f));
        return new(seconds, t => band.Pass(hiss.Next()) * Math.Min(1, t * 8) * (.6f + .4f * Sine(t / beat + .75f)));
    }

    public static Sound Clap(int seed) => Noise(1500, 1.1f, .15f, seed);

    public static Sound Noise(float hertz, float sharpness, float seconds, int seed)
    {
        var (hiss, band) = (new Hiss(seed), new Band(hertz, sharpness));
        return new(seconds, t => band.Pass(hiss.Next()) * Decay(t, 5 / seconds));
    }

    public static Sound Whoosh(float fromHertz, float toHertz, float seconds)
    {
        var (hiss, band) = (new Hiss(1), new Band(fromHertz, 2));
        return new(seconds, t =>
        {
            band.Hertz = float.Lerp(fromHertz, toHertz, t / seconds);
            return band.Pass(hiss.Next()) * float.SinPi(t / seconds);
        });
    }

    /// <summary>
    /// A plucked string: a burst of noise runs round a loop one period long and loses its edge on every round. The burst is
    /// softened first, so that the string is round rather than wiry.
    /// </summary>
    public static Sound Pluck(float hertz, float seconds, int seed)
    {
        var hiss = new Hiss(seed);
        var loop = new float[(int)MathF.Round(Mixer.SampleRate / hertz)];
        for (int i = 0; i < loop.Length; i++)
            loop[i] = float.Lerp(loop[(i + loop.Length - 1) % loop.Length], hiss.Next(), .4f);
        int at = 0;
        return new(seconds, t =>
        {
            int next = (at + 1) % loop.Length;
            float sample = loop[at];
            loop[at] = .497f * (sample + loop[next]);
            at = next;
            return sample;
        });
    }

    /// <summary>
    /// One member of the audience: a voice through the resonances of an "oh" that closes to an "ooh", with breath in it, rising
    /// and sinking. <paramref name="size"/> scales the resonances: about 1 for a man, 1.15 for a woman.
    /// </summary>
    public static Sound Ooh(float hertz, float size, float seconds, int seed)
    {
        const int Glide = 64;
        (float Open, float Closed, float Sharpness, float Gain)[] formants = [(520, 340, 5, 1), (880, 760, 6, .5f), (2500, 2350, 8, .22f)];
        var bands = Array.ConvertAll(formants, formant => new Band(size * formant.Open, formant.Sharpness));
        var (hiss, breath) = (new Hiss(seed), new Band(size * 1700, .9f));
        float cycles = 0;
        int sample = 0;
        return new(seconds, t =>
        {
            float share = t / seconds;
            if (sample++ % Glide == 0)
            {
                float closing = MathF.Min(1, 2.5f * share);
                for (int i = 0; i < bands.Length; i++)
                    bands[i].Hertz = size * float.Lerp(formants[i].Open, formants[i].Closed, closing);
            }

            cycles += hertz * (1 + .2f * float.SinPi(1.5f * share) + .012f * Sine(5 * t + hertz)) / Mixer.SampleRate;
            float buzz = 2 * (cycles % 1) - 1, voiced = 0;
            for (int i = 0; i < bands.Length; i++)
                voiced += formants[i].Gain * bands[i].Pass(buzz);
            return (voiced + .12f * breath.Pass(hiss.Next())) * float.SinPi(MathF.Sqrt(share));
        });
    }

    private static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    private static float Decay(float seconds, float rate) => MathF.Exp(-rate * seconds);
}
