/*
 * Runs the verb named on the command line and turns the outcome into an exit code: 0 when it ran,
 * 1 when it threw, 2 after printing the usage for a missing or unknown verb.
 */
using System.Globalization;
using RepsAndRunway.Playtest;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var verbs = Catalogue.Of<IVerb>("Verb");
try
{
    var line = new CommandLine(args);
    if (args.Length > 0 && verbs.TryGetValue(line.Word("verb"), out var chosen))
    {
        chosen.Run(line);
        return 0;
    }

    Console.Error.WriteLine($"Usage: ./playtest VERB {CommandLine.CommonOptions}");
    foreach (var (name, verb) in verbs)
        Console.Error.WriteLine($"  {name} {verb.Usage}");
    return 2;
}
catch (Exception exception)
{
    Console.Error.WriteLine(PlaytestException.Describe(exception));
    return 1;
}
