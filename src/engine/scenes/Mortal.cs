/*
 * Tests in one call whether a reference is set and its target still alive; as an extension it also
 * accepts null.
 */
using System.Diagnostics.CodeAnalysis;

namespace RepsAndRunway.Engine;

public static class Mortal
{
    /// <summary>Set, and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsAlive: true };
}
