using static RepsAndRunway.Content.Instruments;

namespace RepsAndRunway.Content;

/// <summary>Every sound effect. The pitched ones are in the key of the music, and those heard most often are the quietest.</summary>
internal static class SoundEffects
{
    private const float Quiet = .3f, Medium = .5f, Loud = .75f;

    public static void Register()
    {
        Add("click_bt", .12f, Quiet, Tick, spread: .03f);
        Add("sfx_click", .3f, Quiet, tape => Run(tape, "G5 C6", .05f, Marimba));
        Add("Tab_idle", .2f, Quiet, Tap, spread: .05f);
        Add("sfx_type", .1f, Quiet, tape => tape.Add(0, Noise(2400, 3, .06f, 1)));
        Add("sfx_timer_0", .2f, Medium, tape => tape.Add(0, Slide(1100, 784, .1f)));
        Add("sfx_timer_1", .2f, Medium, tape => tape.Add(0, Slide(800, 587, .1f)));
        Add("sfx_score_loop", .08f, .18f, tape => tape.Add(0, Bell(Pitch.Of("E6"), .07f)));
        Add("sfx_score_count", .08f, .18f, tape => tape.Add(0, Bell(Pitch.Of("C6"), .07f)));
        Add("sfx_score_stop", .6f, Quiet, tape => Run(tape, "G5 C6", .06f, Chime));
        Add("sfx_score_complete", 1, Medium, tape => Run(tape, "C5 E5 G5 C6", .07f, Chime));
        Add("sfx_score_best", 1.6f, Loud, tape => Fanfare(tape, "G4 C5 E5", "E4 G4 C5 G5"));
        Add("sfx_intro", 1.6f, Medium, tape => Run(tape, "C5 E5 G5 A5 C6 E6", .1f, Chime));
        Add("sfx_toast", .6f, Quiet, tape => Run(tape, "E5 A5", .09f, Marimba));
        Add("sfx_error", .6f, Quiet, tape => Run(tape, "E4 C4", .11f, Marimba));
        Add("sfx_popup", .25f, Quiet, tape => tape.Add(0, Whoosh(500, 2200, .18f)));
        Add("sfx_upgrade", .5f, Quiet, Purchase, spread: .02f);
        Add("sfx_reward", 1.3f, Medium, Reward);
        Add("sfx_sparkle", .9f, Quiet, tape => Run(tape, "A5 C6 E6 G6 A6 C7", .04f, Chime));
        Add("sfx_level_up", 1.8f, Loud, LevelUp);
        Add("sfx_mark", .7f, Medium, tape => Run(tape, "A5 E6", .03f, Chime));
        Add("sfx_lose", 1.5f, Medium, tape => Run(tape, "E4 D4 C4 A3", .24f, hertz => Brass(hertz, .45f)));
        Add("sfx_kick", .5f, Loud, tape =>
        {
            tape.Add(0, Slide(260, 60, .3f));
            tape.Add(0, Noise(900, .8f, .14f, 1), 1.4f);
        });
        foreach (int take in (int[])[1, 2, 3])
        {
            Add($"sfx_crowd_applause_0{take}", 2.8f, Loud, tape => Applause(tape, new Random(take)));
            Add($"sfx_crowd_oohs_0{take}", 2, Medium, tape => Oohs(tape, new Random(take)));
        }
    }

    /// <summary>A <paramref name="spread"/> varies the pitch from play to play, for the sounds that are heard again and again.</summary>
    private static void Add(string name, float seconds, float peak, Action<Tape> play, float spread = 0) =>
        Resources.Register($"{Mixer.EffectsFolder}/{name}", () => new AudioClip(name, seconds, () => Record(seconds, peak, play))
        {
            PitchSpread = spread,
        });

    private static short[] Record(float seconds, float peak, Action<Tape> play)
    {
        using var tape = new Tape(seconds);
        play(tape);
        tape.AddRoom(.2f);
        return tape.Finish(peak);
    }

    private static Sound Chime(float hertz) => Bell(hertz, .55f);

    /// <summary>A button: a small wooden knock.</summary>
    private static void Tick(Tape tape)
    {
        tape.Add(0, Marimba(Pitch.Of("G5")), .5f);
        tape.Add(0, Noise(3200, 1.5f, .015f, 2), .5f);
    }

    /// <summary>A tap on the gym: a short plucked note with a click of the finger on it, and a glint of the coin it earns.</summary>
    private static void Tap(Tape tape)
    {
        tape.Add(0, Pluck(Pitch.Of("E5"), .16f, 1), 1);
        tape.Add(0, Noise(4500, 1.2f, .012f, 3), .45f);
        tape.Add(.012f, Bell(Pitch.Of("B6"), .12f), .16f, .2f);
    }

    /// <summary>Money spent: a quick strum up the chord, closed by a coin's ring.</summary>
    private static void Purchase(Tape tape)
    {
        foreach (var (index, hertz) in Pitch.OfAll("C5 E5 G5").Index())
            tape.Add(index * .025f, Pluck(hertz, .3f, index + 1), .7f, (index - 1) * .3f);
        tape.Add(.07f, Chime(Pitch.Of("C7")), .3f, .25f);
        tape.Add(.07f, Noise(7500, 1.5f, .12f, 4), .4f, -.25f);
    }

    /// <summary>A prize: a shower of chimes over a strummed chord, with a sparkle that lingers.</summary>
    private static void Reward(Tape tape)
    {
        foreach (var (index, hertz) in Pitch.OfAll("C4 G4 C5 E5").Index())
            tape.Add(index * .02f, Pluck(hertz, .8f, index + 5), .4f, (index - 1.5f) * .3f);
        foreach (var (index, hertz) in Pitch.OfAll("E5 G5 C6 G5 C6 E6 C6 E6 G6").Index())
            tape.Add(.04f + index * .055f, Chime(hertz), .8f, index % 2 == 0 ? -.3f : .3f);
        tape.Add(.3f, Whoosh(3000, 9000, .9f), .12f);
    }

    /// <summary>The fanfare, swept in by a rising breath and held up by a warm chord and a low note.</summary>
    private static void LevelUp(Tape tape)
    {
        tape.Add(0, Whoosh(400, 6000, .4f), .35f);
        Fanfare(tape, "C4 E4 G4", "C4 G4 C5 E5");
        foreach (var (voice, hertz) in Pitch.OfAll("C4 G4 E5").Index())
            tape.Add(.33f, Pad(hertz, 1.3f, 1.3f), .12f, (voice - 1) * .5f);
        tape.Add(.33f, Sub(Pitch.Of("C2"), 1.2f), .5f);
        foreach (var (index, hertz) in Pitch.OfAll("G6 C7 E7 G7").Index())
            tape.Add(.45f + index * .06f, Chime(hertz), .12f, index % 2 == 0 ? .5f : -.5f);
    }

    private static void Run(Tape tape, string notes, float gap, Func<float, Sound> instrument)
    {
        foreach (var (index, hertz) in Pitch.OfAll(notes).Index())
            tape.Add(index * gap, instrument(hertz), 1, index % 2 == 0 ? -.2f : .2f);
    }

    private static void Fanfare(Tape tape, string pickUp, string chord)
    {
        const float Gap = .11f;
        Run(tape, pickUp, Gap, hertz => Brass(hertz, Gap * 1.2f));
        foreach (var (voice, hertz) in Pitch.OfAll(chord).Index())
        {
            tape.Add(3 * Gap, Brass(hertz, .9f), .5f, (voice - 1.5f) * .3f);
            tape.Add(3 * Gap + voice * .07f, Chime(4 * hertz), .25f);
        }
    }

    private static void Applause(Tape tape, Random random)
    {
        const float Seconds = 2.5f;
        for (int person = 0; person < 26; person++)
        {
            float hertz = 900 + 1500 * random.NextSingle(), gap = .17f + .09f * random.NextSingle(), pan = 2 * random.NextSingle() - 1;
            for (float at = .3f * random.NextSingle(); at < Seconds; at += gap * (.9f + .2f * random.NextSingle()))
                tape.Add(at, Noise(hertz, 1.6f, .06f, random.Next()), float.SinPi(MathF.Sqrt(at / Seconds)), pan);
        }
    }

    /// <summary>Half men and half women, each at a pitch and a moment of their own.</summary>
    private static void Oohs(Tape tape, Random random)
    {
        for (int person = 0; person < 16; person++)
        {
            bool woman = person % 2 == 1;
            float hertz = (woman ? 190 : 100) + (woman ? 90 : 60) * random.NextSingle(), start = .25f * random.NextSingle();
            var voice = Ooh(hertz, woman ? 1.15f : 1, 1.3f + .3f * random.NextSingle(), random.Next());
            tape.Add(start, voice, .7f + .3f * random.NextSingle(), 2 * random.NextSingle() - 1);
        }
    }
}
