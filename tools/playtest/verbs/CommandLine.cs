namespace RepsAndRunway.Playtest;

/// <summary>The tool's arguments. Asking for an option takes it out, and what is left over are the words.</summary>
internal sealed class CommandLine
{
    public const string CommonOptions = "[--data DIR] [--seed N] [--window] [--size WIDTH]";

    private readonly List<string> arguments;
    private readonly string? dataFolder;
    private readonly int width;
    private readonly bool window;

    public CommandLine(IEnumerable<string> given)
    {
        arguments = [.. given];
        (dataFolder, window) = (Text("--data"), Flag("--window"));
        (Seed, width) = (Number("--seed") ?? 1, Number("--size") ?? GameWindow.DefaultSize.Width);
    }

    public int Seed { get; }

    public bool Flag(string option) => arguments.Remove(option);

    public string? Text(string option)
    {
        int index = arguments.IndexOf(option);
        if (index < 0)
            return null;
        string value = arguments.ElementAtOrDefault(index + 1) ?? throw new PlaytestException($"{option} needs a value.");
        arguments.RemoveRange(index, 2);
        return value;
    }

    public int? Number(string option) => Text(option) switch
    {
        null => null,
        var text => int.TryParse(text, out int number) ? number : throw new PlaytestException($"{option} needs a number."),
    };

    /// <summary>Takes the first argument, which must be there.</summary>
    public string Word(string what)
    {
        string word = arguments.FirstOrDefault() ?? throw new PlaytestException($"The {what} is missing.");
        arguments.RemoveAt(0);
        return word;
    }

    /// <summary>All that is left. An option among it is one that nobody asked for.</summary>
    public IReadOnlyList<string> Rest() => arguments.Find(word => word.StartsWith("--")) is { } unknown
        ? throw new PlaytestException($"There is no option {unknown}.")
        : arguments;

    /// <summary>A machine as the common options describe it.</summary>
    public Sandbox NewSandbox(Graphics withoutWindow = Graphics.None) => new(dataFolder)
    {
        Seed = Seed,
        Graphics = window ? Graphics.Window : withoutWindow,
        PictureSize = (width, (int)MathF.Round(width * Display.Size.Y / Display.Size.X)),
    };
}
