using System.Reflection;
using System.Runtime.Loader;

namespace RepsAndRunway.Playtest;

/// <summary>The game keeps static state, so each run gets its own copy of the project's assemblies.</summary>
internal sealed class FreshStatics() : AssemblyLoadContext(isCollectible: true)
{
    /// <summary>Runs a lambda against new statics. It may capture and assign plain values, but nothing of an earlier run.</summary>
    public static void Run(Action body)
    {
        var context = new FreshStatics();
        var transplant = new Transplant(context);
        try
        {
            ((Action)transplant.Copy(body)!)();
        }
        finally
        {
            transplant.CopyBack();
            context.Unload();
        }
    }

    public static bool IsOurs(AssemblyName assembly) =>
        assembly.Name == "OstrelLibrary" || assembly.Name?.StartsWith("RepsAndRunway", StringComparison.Ordinal) == true;

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOurs(assemblyName) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assemblyName.Name}.dll")) : null;
}
