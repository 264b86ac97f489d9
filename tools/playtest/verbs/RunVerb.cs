/*
 * Plays one script, from a file or the standard input, in one sandbox. The arguments are checked
 * first, so a wrong file name fails before a sandbox is made.
 */
namespace RepsAndRunway.Playtest;

internal sealed class RunVerb : IVerb
{
    public string Usage => $"FILE: plays a script (\"-\" reads the standard input), one step a line: {Script.Steps}";

    public void Run(CommandLine line)
    {
        string file = line.Word("script file");
        if (line.Rest().Count > 0)
            throw new PlaytestException($"Usage: run {Usage}");
        if (file != "-" && !File.Exists(file))
            throw new PlaytestException($"There is no file {file}.");
        using var sandbox = line.NewSandbox(Graphics.Captures);
        new Script(file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file)).PlayOn(sandbox);
    }
}
