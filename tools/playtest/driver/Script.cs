/*
 * Plays a text of steps against the game, one line after another. PlayOn starts a sandbox run, and
 * PlayUntilRestart performs lines within it until they run out or a restart step sets secondsAway.
 * That field and next, the index of the line to come, outlive the run, so the run after a restart
 * goes on where the last one stopped. Perform chooses the player's action by the shape of a line's
 * words.
 */
using System.Globalization;

namespace RepsAndRunway.Playtest;

/// <summary>A player's steps as text. Points are in canvas units from the bottom left; a line that starts with # is a comment.</summary>
public sealed class Script(string text)
{
    public const string Steps = "press NAME, press X Y, hold NAME SECONDS, drag X1 Y1 X2 Y2, key NAME, wait SECONDS, "
        + "restart SECONDS_AWAY, see TEXT, look, shot FILE";

    private readonly string[] lines = text.Split('\n', StringSplitOptions.TrimEntries);
    private int next;

    /// <summary>Set by a restart, which ends the run.</summary>
    private float? secondsAway;

    public void PlayOn(Sandbox sandbox)
    {
        // Null ends the loop and zero does not, so the first run starts at once and "restart 0"
        // still restarts. After "restart 3600" the clock stands an hour later before the next run
        // starts.
        for (secondsAway = 0; secondsAway is { } away;)
        {
            (sandbox.Now, secondsAway) = (sandbox.Now.AddSeconds(away), null);
            sandbox.Play(PlayUntilRestart);
        }
    }

    /// <summary>
    /// The invariant culture keeps "0.5" the same number whatever locale the sandbox has set for
    /// the run.
    /// </summary>
    private static float? TryNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : null;

    private static float Number(string word) => TryNumber(word) ?? throw new PlaytestException($"\"{word}\" is not a number.");

    private static Vector2? TryPoint(string[] words) =>
        words is [var x, var y] && TryNumber(x) is { } a && TryNumber(y) is { } b ? new(a, b) : null;

    private static void Hold(Player player, string[] target, float seconds)
    {
        // "press 360 200" reaches a point, while "press Decor tab" fails as one and is joined back
        // into a name.
        if (TryPoint(target) is { } point)
            player.Hold(point, seconds);
        else
            player.Hold(string.Join(' ', target), seconds);
    }

    private void PlayUntilRestart(Player player)
    {
        player.Step();
        while (next < lines.Length && secondsAway is null)
        {
            // Once next has moved on, it equals this line's number counted from 1, which the
            // failure message uses.
            string line = lines[next++];
            try
            {
                if (!line.StartsWith('#'))
                    Perform(player, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"Line {next} ({line}): {failure.Message}");
            }
        }
    }

    private void Perform(Player player, string[] words)
    {
        switch (words)
        {
            case []: break;
            case ["press", _, ..]: Hold(player, words[1..], 0); break;
            case ["hold", _, .., var seconds]: Hold(player, words[1..^1], Number(seconds)); break;
            case ["drag", var x1, var y1, var x2, var y2]: player.Drag(new(Number(x1), Number(y1)), new(Number(x2), Number(y2))); break;
            // An unknown key name fails the guard and falls to the default, which lists the steps.
            case ["key", var name] when Enum.TryParse(name, ignoreCase: true, out Key key): player.Key(key); break;
            case ["wait", var seconds]: player.Wait(Number(seconds)); break;
            case ["restart", var seconds]: secondsAway = Number(seconds); break;
            case ["see", _, ..]: player.See(string.Join(' ', words[1..])); break;
            case ["look"]: Console.WriteLine(Sight.Describe()); break;
            case ["shot", _, ..]: player.Shot(string.Join(' ', words[1..])); break;
            default: throw new PlaytestException($"The steps are: {Steps}.");
        }
    }
}
