namespace RepsAndRunway.Engine;

public enum Platform
{
    Desktop,
    Android,
    IPhone,
    Editor,
}

public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}

/// <summary>What is known of the machine. Settable, so that a test can take it offline or make it a phone.</summary>
public sealed class Device
{
    public Platform Platform { get; set; }

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>The system's language as an ISO 639-1 code.</summary>
    public string Language { get; set; } = "en";

    public string Model { get; set; } = "PC";

    public int MemoryMb { get; set; } = 8192;

    public string GraphicsName { get; set; } = "";

    public string GraphicsVendor { get; set; } = "";

    public string GraphicsVersion { get; set; } = "";

    public int GraphicsMemoryMb { get; set; } = 2048;

    /// <summary>The user's desktop, if there is one.</summary>
    public string? DesktopFolder { get; set; }

    /// <summary>How often the game asked to vibrate. A desktop has no motor, so counting is all that happens.</summary>
    public int Vibrations { get; private set; }

    public void Vibrate() => Vibrations++;
}
