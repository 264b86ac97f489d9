namespace RepsAndRunway.Engine;

/// <summary>Everything the engine takes from the machine. A window and a test supply different ones.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Local wall-clock time.</summary>
    public required Func<DateTime> Clock { get; init; }

    public required int Seed { get; init; }

    public required Device Device { get; init; }

    public required IScreen Screen { get; init; }

    public required IImageCodec Images { get; init; }

    public required Action<Uri> OpenLink { get; init; }

    /// <summary>Hears every line the run logs, from its start on, before the subscribers of <see cref="Engine.Log.Written"/>.</summary>
    public Action<LogKind, string>? Log { get; init; }

    /// <summary>False where runs share a process, as tests do: a collection forced by one would stop them all.</summary>
    public bool OwnsProcess { get; init; } = true;
}
