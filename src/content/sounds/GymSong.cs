/*
 * Supplies the notes and the playing of a 20-bar loop, about 44 seconds at 108 beats a minute.
 * Song walks the bars twice: first it calls PlayChords and PlayTune, whose sound gets the room
 * echo, then PlayRhythm, which stays dry. Each method only lays sounds on the tape it is given, at
 * times counted from the bar's start.
 */
using static RepsAndRunway.Content.Instruments;

namespace RepsAndRunway.Content;

/// <summary>Sunny and unhurried, since it plays for hours: a marimba over electric piano.</summary>
internal sealed class GymSong() : Song(Tracks.Gym, 108, Bars)
{
    private const int VerseBars = 8;

    /// <summary>
    /// Bass, chord, tune. Extra spaces are dropped from the tune but not from the chord, where an
    /// empty word would make Pitch.Of fail. Eight words make each step half a beat.
    /// </summary>
    private static readonly ImmutableArray<(string, string, string)> Bars =
    [
        ("C2", "E4 G4 B4", "E5 .  G5 .  .  E5 D5 C5"),
        ("A1", "E4 G4 C5", "E5 .  .  C5 .  A4 .  . "),
        ("F2", "E4 A4 C5", "A4 .  C5 .  .  D5 E5 C5"),
        ("G2", "D4 G4 B4", "D5 .  .  .  .  .  G4 A4"),
        ("C2", "E4 G4 B4", "E5 .  G5 .  .  E5 D5 C5"),
        ("A1", "E4 G4 C5", "E5 .  .  G5 .  A5 .  . "),
        ("D2", "F4 A4 C5", "A5 .  G5 E5 .  D5 .  C5"),
        ("G2", "F4 G4 B4", "D5 .  .  .  .  .  .  . "),
        ("F2", "E4 A4 C5", ".  C5 F5 G5 A5 .  G5 . "),
        ("G2", "D4 G4 B4", ".  B4 D5 F5 G5 .  D5 . "),
        ("E2", "D4 G4 B4", ".  B4 E5 G5 B5 .  G5 E5"),
        ("A1", "E4 G4 C5", "A5 .  .  E5 .  C5 .  . "),
        ("D2", "F4 A4 C5", ".  A4 D5 E5 F5 .  E5 D5"),
        ("E2", "D4 G4 B4", "E5 .  G5 .  .  E5 .  . "),
        ("F2", "E4 A4 C5", "A5 .  G5 F5 .  E5 .  C5"),
        ("G2", "F4 G4 B4", "D5 .  .  G4 .  B4 D5 . "),
        ("F2", "E4 A4 C5", "C5 .  .  .  .  .  .  . "),
        ("E2", "D4 G4 B4", ".  .  .  .  G5 E5 .  . "),
        ("D2", "F4 A4 C5", ".  .  .  .  F5 D5 .  . "),
        ("G2", "F4 G4 B4", ".  .  .  .  .  G4 C5 D5"),
    ];

    protected override void PlayRhythm(Tape tape, int bar, float at, float bassHertz)
    {
        foreach (float hit in Hits(at, "x.....x.x......."))
            tape.Add(hit, Kick(), .6f);
        foreach (float hit in Hits(at, bar % 4 == 3 ? "....x.......x..x" : "....x.......x..."))
            tape.Add(hit, Clap(bar), .55f, -.1f);
        // The index counts hits, not steps: odd hits fall on steps 2, 6, 10 and 14, the off-beats,
        // and are louder.
        foreach (var (index, hit) in Hits(at, "x.x.x.x.x.x.x.xx").Index())
            tape.Add(hit, Hat(.06f, index), index % 2 == 1 ? .5f : .25f, .35f);
        // The seed differs for every hit in the song, so no two shakes share the same noise.
        foreach (var (index, hit) in Hits(at, "xxxxxxxxxxxxxxxx").Index())
            tape.Add(hit, Shaker(bar * 16 + index), index % 4 == 2 ? .4f : .2f, -.45f);
        tape.Add(at, Air(4 * Beat + .1f, Beat, bar), .08f);
        // Five hits pair with five intervals: root, root, fifth, octave, fifth. Zip stops at the
        // shorter list, so an extra x without an interval would be silent.
        foreach (var (hit, interval) in Hits(at, "x.....x.x...x.x.").Zip([1, 1, 1.5f, 2, 1.5f]))
            tape.Add(hit, Bass(bassHertz * interval, Beat * (interval == 1 ? .7f : .45f)), .36f);
        tape.Add(at, Sub(bassHertz, 4 * Beat + .05f), .22f);
    }

    protected override void PlayChords(Tape tape, int bar, float at, float[] chord)
    {
        foreach (var (voice, hertz) in chord.Index())
        {
            // Three voices land at -.45, 0 and .45, with each pad mirrored against its keys.
            float pan = (voice - 1) * .45f;
            tape.Add(at, Pad(hertz, 4 * Beat + .1f, Beat), .05f, -pan);
            // Each voice enters 8 ms after the one below, which rolls the chord slightly.
            foreach (float hit in Hits(at, "x..x..x."))
                tape.Add(hit + voice * .008f, Keys(hertz, Beat * .9f), .11f, pan);
        }
    }

    protected override void PlayTune(Tape tape, int bar, float at, float hertz, float seconds)
    {
        // The marimba rings for a fixed time, so the written length has no effect.
        tape.Add(at, Marimba(hertz), .4f, .1f);
        tape.Add(at, Bell(2 * hertz), bar >= VerseBars ? .06f : .03f, -.4f);
    }
}
