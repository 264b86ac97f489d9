namespace RepsAndRunway.Playtest;

/// <summary>Something the tool can do. Every class of this kind is on the command line: <c>RunVerb</c> is "run".</summary>
internal interface IVerb
{
    /// <summary>The verb's arguments and what it does, for the help text.</summary>
    string Usage { get; }

    /// <summary>Takes its options, then its words, from the command line. It fails by throwing.</summary>
    void Run(CommandLine line);
}
