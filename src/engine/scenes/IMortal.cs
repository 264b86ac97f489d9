using System.Diagnostics.CodeAnalysis;

namespace RepsAndRunway.Engine;

/// <summary>Something that can be destroyed while others still hold it.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

public static class Mortal
{
    /// <summary>Set, and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsAlive: true };
}
