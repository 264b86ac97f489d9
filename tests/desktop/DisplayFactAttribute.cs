namespace RepsAndRunway.Tests;

/// <summary>A test that opens a window. It runs only on the virtual display that ./test provides, never on someone's desktop.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    /// <summary>These tests share one pointer and one SDL, so they take turns.</summary>
    public const string Collection = "Display";

    public DisplayFactAttribute() => Skip = Environment.GetEnvironmentVariable("VIRTUAL_DISPLAY") is null ? "Run it through ./test." : null;
}
