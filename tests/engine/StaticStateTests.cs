using System.Reflection;
using System.Runtime.CompilerServices;

namespace RepsAndRunway.Tests;

/// <summary>Runs share a process, so a static may only hold what every run may share, or a value of each runtime's own.</summary>
public class StaticStateTests
{
    private static readonly string[] Assemblies =
        ["RepsAndRunway.Engine", "OstrelLibrary", "RepsAndRunway.Game", "RepsAndRunway.Content", "RepsAndRunway"];

    /// <summary>Statics that are safe to share, each with why.</summary>
    private static readonly Dictionary<string, string> Shared = new()
    {
        ["Runtime.onThread"] = "the runtime of the thread that steps it",
        ["Runtime.slotCount"] = "numbers the slots, which are the same in every runtime",
        ["Runtime.Flowing"] = "the runtime of the work a runtime starts",
        ["Runtime.SlotNumbers"] = "guards slotCount",
    };

    /// <summary>Kinds whose objects are built once and then only read, by any run and from any thread.</summary>
    private static readonly Dictionary<Type, string> SharedKinds = new()
    {
        [typeof(Mesh)] = "a recipe that is built once, off the scene, and is the same for every run",
        [typeof(Lock)] = "guards something shared",
    };

    [Fact]
    public void Every_mutable_static_belongs_to_the_runtime()
    {
        var offenders =
            from assembly in Assemblies.Select(Assembly.Load)
            from type in assembly.GetTypes()
            where !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral && !(field.IsInitOnly && IsShareable(field.FieldType, []))
            let name = $"{type.Name}.{field.Name.Replace("k__BackingField", "").Trim('<', '>')}"
            where !Shared.ContainsKey(name)
            select $"{type.FullName}.{field.Name} ({field.FieldType.Name})";

        var found = offenders.ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    private static bool IsShareable(Type type, HashSet<Type> seen)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type == typeof(Type)
            || typeof(Delegate).IsAssignableFrom(type) || SharedKinds.ContainsKey(type) || !seen.Add(type))
            return true;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(RunLocal<>))
            return true;
        if (type.IsArray || type.IsInterface || type.IsAbstract || type.IsPointer)
            return false;

        // A value is copied wherever it goes, so only what it refers to matters; an object must not change either.
        return Fields(type).All(field => (type.IsValueType || field.IsInitOnly) && IsShareable(field.FieldType, seen));
    }

    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null || type == typeof(object) || type == typeof(ValueType)
            ? []
            : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Concat(Fields(type.BaseType));
}
