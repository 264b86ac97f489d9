namespace RepsAndRunway.Content;

internal static class Pitch
{
    /// <summary>The frequency of a note written like "C4" or "F#5".</summary>
    public static float Of(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0), octave = note[^1] - '0';
        return 440 * float.Exp2(octave - 4 + (semitone - 9) / 12f);
    }

    public static float[] OfAll(string notes) => [.. notes.Split(' ').Select(Of)];
}
