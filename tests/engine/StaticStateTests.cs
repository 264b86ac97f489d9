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
        ["Runtime.live"] = "counts the runtimes, to tell when one is alone",
        ["Runtime.sole"] = "the runtime of a process that runs one",
        ["Runtime.Flowing"] = "the runtime of the work a runtime starts",
        ["Runtime.Census"] = "guards the counts",
        ["Furniture.Kinds"] = "a table that only its initializer fills",
        ["ExerciseSetup.Girl"] = "a table that only its initializer fills",
        ["ExerciseSetup.Boy"] = "a table that only its initializer fills",
        ["RecordWriter.Primitives"] = "a table that only its initializer fills",
        ["LocalizedManager.languages"] = "a list that only its initializer fills",
        ["StageEffects.Emoji"] = "a list that only its initializer fills",
    };

    /// <summary>Kinds whose objects are built once and then only read, by any run and from any thread.</summary>
    private static readonly Dictionary<string, string> SharedKinds = new()
    {
        ["Mesh"] = "a recipe that is built once, off the scene, and is the same for every run",
        ["Lock"] = "guards something shared",
        ["Template`1"] = "a recipe, and every object it makes is new",
        ["JsonSerializerOptions"] = "read-only once it has first been used",
        ["ShippedKinds"] = "the readers of the shipped tables, made at build time; read-only once first used",
        ["DateTimeFormatInfo"] = "a format that is only read",
        ["SKFontStyle"] = "a font's weight and slant, which do not change",
        ["Seating"] = "a machine's measurements and meshes",
        ["Anatomy"] = "a body's measurements",
        ["Physique"] = "a body's measurements in one state",
        ["Repertoire"] = "what a figure can do, made once",
        ["StoredDay"] = "holds only the keys; the day itself is in the preferences",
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
            || typeof(Delegate).IsAssignableFrom(type) || SharedKinds.ContainsKey(type.Name) || !seen.Add(type))
            return true;
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var generic
            && (generic == typeof(RunLocal<>) || SharedKinds.ContainsKey(generic.Name)))
            return true;

        // A table of shareable values that only its initializer fills.
        if (type.IsArray)
            return IsShareable(type.GetElementType()!, seen);
        if (type.IsInterface || type.IsAbstract || type.IsPointer)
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
