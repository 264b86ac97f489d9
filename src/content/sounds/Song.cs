namespace RepsAndRunway.Content;

/// <summary>A loop written bar by bar. A line has one step for each word: a note, "-" to hold it, or "." for a rest.</summary>
internal abstract class Song(string name, float beatsPerMinute, ImmutableArray<(string Bass, string Chord, string Tune)> bars)
{
    private const float Peak = .62f;

    protected float Beat => 60 / beatsPerMinute;

    private float BarSeconds => 4 * Beat;

    public AudioClip ToClip() => new(name, bars.Length * BarSeconds, Record);

    protected abstract void PlayRhythm(Tape tape, int bar, float at, float bassHertz);

    protected abstract void PlayTune(Tape tape, int bar, float at, float hertz, float seconds);

    /// <summary>What holds a bar's chord; it rings in the room with the tune, so that the rests of the tune are never empty.</summary>
    protected abstract void PlayChords(Tape tape, int bar, float at, float[] chord);

    /// <summary>The times of the x's in a pattern that spans one bar.</summary>
    protected IEnumerable<float> Hits(float barStart, string pattern) =>
        pattern.Index().Where(step => step.Item == 'x').Select(step => barStart + step.Index * BarSeconds / pattern.Length);

    private short[] Record()
    {
        using var tape = new Tape(bars.Length * BarSeconds, loops: true);
        foreach (var (bar, (_, chord, tune)) in bars.Index())
        {
            PlayChords(tape, bar, bar * BarSeconds, Pitch.OfAll(chord));
            string[] steps = tune.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            float stepSeconds = BarSeconds / steps.Length;
            foreach (var (step, note) in steps.Index().Where(step => step.Item is not ("-" or ".")))
            {
                int length = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
                PlayTune(tape, bar, bar * BarSeconds + step * stepSeconds, Pitch.Of(note), length * stepSeconds);
            }
        }

        // Only the tune and the chords stand in the room; drums and bass stay dry and tight.
        tape.AddRoom(.45f);
        foreach (var (bar, (bass, _, _)) in bars.Index())
            PlayRhythm(tape, bar, bar * BarSeconds, Pitch.Of(bass));
        return tape.Finish(Peak);
    }
}
