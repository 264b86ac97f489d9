using static RepsAndRunway.Content.Instruments;

namespace RepsAndRunway.Content;

/// <summary>Every sound effect. The pitched ones are in the key of the music, and those heard most often are the quietest.</summary>
internal static class SoundEffects
{
    private const float Quiet = .3f, Medium = .5f, Loud = .75f;

    public static void Register()
    {
        Add("click_bt", .12f, Quiet, tape => tape.Add(0, Slide(420, 784, .09f)));
        Add("sfx_click", .3f, Quiet, tape => Run(tape, "G5 C6", .05f, Marimba));
        Add("Tab_idle", .2f, Quiet, tape => tape.Add(0, Slide(300, 523, .16f)));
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
        Add("sfx_upgrade", .4f, Quiet, tape => Run(tape, "C5 G5", .045f, Marimba));
        Add("sfx_reward", 1.1f, Medium, tape => Run(tape, "E5 G5 C6 G5 C6 E6 C6 E6 G6", .055f, Chime));
        Add("sfx_sparkle", .9f, Quiet, tape => Run(tape, "A5 C6 E6 G6 A6 C7", .04f, Chime));
        Add("sfx_level_up", 1.6f, Loud, tape => Fanfare(tape, "C4 E4 G4", "C4 G4 C5 E5"));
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

    private static void Add(string name, float seconds, float peak, Action<Tape> play) =>
        Resources.Register($"{Mixer.EffectsFolder}/{name}", () => new AudioClip(name, seconds, () =>
        {
            var tape = new Tape(seconds);
            play(tape);
            tape.AddRoom(.2f);
            return tape.Finish(peak);
        }));

    private static Sound Chime(float hertz) => Bell(hertz, .55f);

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

    private static void Oohs(Tape tape, Random random)
    {
        for (int person = 0; person < 18; person++)
        {
            float start = .2f * random.NextSingle();
            var voice = Ooh(120 + 190 * random.NextSingle(), 1.3f + .3f * random.NextSingle());
            tape.Add(start, voice, 1, 2 * random.NextSingle() - 1);
        }
    }
}
