/*
 * Lets a monkey play one sandbox for the given minutes, between a line on what it starts from and
 * a line of counts. The counts are printed even when Play throws, and the exception still fails
 * the verb.
 */
namespace RepsAndRunway.Playtest;

internal sealed class MonkeyVerb : IVerb
{
    public string Usage => "--minutes M: plays at random, with restarts and clock jumps; the seed chooses the save and every move";

    public void Run(CommandLine line)
    {
        // A missing option gives null, which fails the pattern just as 0 and -5 do.
        if (line.Number("--minutes") is not (> 0 and int minutes) || line.Rest().Count > 0)
            throw new PlaytestException($"Usage: monkey {Usage}");

        using var sandbox = line.NewSandbox();
        var monkey = new Monkey(sandbox);
        var (opening, trail) = (monkey.Opening, monkey.Trail);
        Console.WriteLine($"seed={sandbox.Seed} save={opening.Stage} tutorial={opening.HasTutorial} debug={opening.InDebugMode}");

        // The monkey stops at its first error, whose last steps would otherwise be lost among what follows from it.
        int errors = 1;
        try
        {
            monkey.Play(minutes);
            errors = 0;
        }
        finally
        {
            Console.WriteLine($"presses={trail.Presses} restarts={trail.Restarts} returns={trail.Returns} errors={errors}");
        }
    }
}
