/*
 * Supplies a 16-bar loop of 32 seconds at 120 beats a minute, in two halves of eight bars. Song
 * calls PlayChords and PlayTune for all bars, adds the room echo, and then calls PlayRhythm. The
 * second half thickens the bell figure, and the last bar of each half carries a fill.
 */
using static RepsAndRunway.Content.Instruments;

namespace RepsAndRunway.Content;

/// <summary>Four on the floor, to walk to.</summary>
internal sealed class StageSong() : Song(Tracks.Stage, 120, Bars)
{
    private const int VerseBars = 8;

    /// <summary>
    /// A "-" lengthens the note before it: "D5 - - ." lasts three steps of .25 s, or .75 s.
    /// </summary>
    private static readonly ImmutableArray<(string, string, string)> Bars =
    [
        ("A1", "A3 C4 E4 G4", "A4 -  .  C5 .  E5 -  D5"),
        ("F2", "A3 C4 E4 F4", "C5 -  .  A4 -  .  .  . "),
        ("C2", "G3 C4 E4 G4", "G4 -  .  C5 .  E5 -  G5"),
        ("G2", "G3 B3 D4 G4", "D5 -  -  .  B4 -  .  . "),
        ("A1", "A3 C4 E4 G4", "A4 -  .  C5 .  E5 -  D5"),
        ("F2", "A3 C4 E4 F4", "C5 -  .  A4 -  .  C5 D5"),
        ("D2", "A3 C4 D4 F4", "F5 -  .  E5 .  D5 -  C5"),
        ("E2", "G#3 B3 D4 E4", "B4 -  -  -  .  E5 E5 . "),
        ("F2", "A3 C4 E4 F4", "A5 -  -  G5 -  E5 -  C5"),
        ("G2", "G3 B3 D4 G4", "G5 -  -  E5 -  D5 -  . "),
        ("A1", "A3 C4 E4 G4", "E5 -  .  E5 G5 A5 -  G5"),
        ("C2", "G3 C4 E4 G4", "E5 -  -  -  .  C5 D5 E5"),
        ("F2", "A3 C4 E4 F4", "A5 -  -  G5 -  A5 -  C6"),
        ("G2", "G3 B3 D4 G4", "B5 -  -  G5 -  D5 -  . "),
        ("D2", "A3 C4 D4 F4", "F5 -  E5 -  D5 -  C5 - "),
        ("E2", "G#3 B3 D4 E4", "B4 -  -  -  G#4 - .  . "),
    ];

    protected override void PlayRhythm(Tape tape, int bar, float at, float bassHertz)
    {
        // True for bars 7 and 15; the latter leads back into the start of the loop.
        bool leadsOn = bar % VerseBars == VerseBars - 1;
        foreach (float hit in Hits(at, "xxxx"))
            tape.Add(hit, Kick(), .8f);
        foreach (float hit in Hits(at, leadsOn ? "....x.....x.xxxx" : "....x.......x..."))
            tape.Add(hit, Clap(bar), .75f);
        foreach (var (index, hit) in Hits(at, ".x.x.x.x").Index())
        {
            tape.Add(hit, Hat(.16f, index), .35f, .3f);
            // Each note starts midway between two kicks and lasts .24 s, so one begun at .25 s
            // ends at .49 s, just before the kick at .5 s. The fourth jumps an octave.
            tape.Add(hit, Bass(bassHertz * (index == 3 ? 2 : 1), Beat * .48f), .5f);
        }

        foreach (var (index, hit) in Hits(at, "xxxxxxxxxxxxxxxx").Index())
            tape.Add(hit, Shaker(bar * 16 + index), index % 2 == 0 ? .35f : .18f, -.4f);
        tape.Add(at, Air(4 * Beat + .1f, Beat, bar), .08f);
        // The sweep spans the bar, loudest at its middle and silent again at its end.
        if (leadsOn)
            tape.Add(at, Whoosh(500, 7000, 4 * Beat), .14f);
    }

    protected override void PlayChords(Tape tape, int bar, float at, float[] chord)
    {
        foreach (var (voice, hertz) in chord.Index())
            tape.Add(at, Pad(hertz, 4 * Beat, Beat), .06f, voice % 2 == 0 ? -.6f : .6f);
        // The bells step through the chord two octaves up. Four hits play each of the four voices
        // once; sixteen go round four times.
        foreach (var (index, hit) in Hits(at, bar < VerseBars ? "..x...x...x..x.." : "xxxxxxxxxxxxxxxx").Index())
            tape.Add(hit, Bell(4 * chord[index % chord.Length], .2f), .045f, index % 2 == 0 ? -.7f : .7f);
    }

    /// <summary>
    /// Unlike a struck instrument, the lead takes the written length, so holds are heard.
    /// </summary>
    protected override void PlayTune(Tape tape, int bar, float at, float hertz, float seconds) => tape.Add(at, Lead(hertz, seconds), .22f);
}
