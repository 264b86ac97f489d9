using System.Collections.Frozen;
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
        ["ExerciseSetup.Girl"] = "a table that only its initializer fills, in the order the exercises are shown; frozen, it would lose it",
        ["ExerciseSetup.Boy"] = "a table that only its initializer fills, in the order the exercises are shown; frozen, it would lose it",
        ["RecordLayout.Layouts"] = "the fields that a type saves, which follow from the type alone; filled on first use, from any thread",
    };

    /// <summary>Collections that cannot change once made; they may be shared when what they hold may.</summary>
    private static readonly Type[] Unchanging = [typeof(ImmutableArray<>), typeof(FrozenDictionary<,>), typeof(FrozenSet<>)];

    /// <summary>Kinds whose objects are built once and then only read, by any run and from any thread.</summary>
    private static readonly Dictionary<string, string> SharedKinds = new()
    {
        ["Mesh"] = "a recipe that is built once, off the scene, and is the same for every run",
        ["Lock"] = "guards something shared",
        ["Template`1"] = "a recipe, and every object it makes is new",
        ["JsonSerializerOptions"] = "read-only once it has first been used",
        ["ShippedKinds"] = "the readers of the shipped tables, made at build time; read-only once first used",
        ["JsonEncodedText"] = "a name the readers of the shipped tables match, encoded once and only read",
        ["DateTimeFormatInfo"] = "a format that is only read",
        ["SKFontStyle"] = "a font's weight and slant, which do not change",
        ["Repertoire"] = "what a figure can do, made once; no frozen table keeps the order of its states",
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

    [Theory]
    [InlineData(typeof(ImmutableArray<string>), true)]
    [InlineData(typeof(ImmutableArray<List<int>>), false)]
    [InlineData(typeof(FrozenDictionary<int, string>), true)]
    [InlineData(typeof(FrozenDictionary<int, List<int>>), false)]
    [InlineData(typeof(FrozenSet<Type>), true)]
    [InlineData(typeof(Dictionary<int, string>), false)]
    [InlineData(typeof(List<int>), false)]
    [InlineData(typeof(string[]), false)]
    [InlineData(typeof(IReadOnlyList<int>), false)]
    [InlineData(typeof(Fixed), true)]
    [InlineData(typeof(Captured), false)]
    public void A_static_may_hold_only_what_cannot_change(Type type, bool shareable) => Assert.Equal(shareable, IsShareable(type, []));

    private static bool IsShareable(Type type, HashSet<Type> seen)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type == typeof(Type)
            || typeof(Delegate).IsAssignableFrom(type) || SharedKinds.ContainsKey(type.Name) || !seen.Add(type))
            return true;
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var generic
            && (generic == typeof(RunLocal<>) || SharedKinds.ContainsKey(generic.Name)))
            return true;
        if (type.IsGenericType && Unchanging.Contains(type.GetGenericTypeDefinition()))
            return type.GetGenericArguments().All(argument => IsShareable(argument, seen));

        // Anyone can write into an array, and it has no fields to show it.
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

    private sealed class Fixed(string name)
    {
        private readonly string name = name;

        public override string ToString() => name;
    }

    // The compiler keeps a parameter that a member reads in a field that can be written.
    private sealed class Captured(string name)
    {
        public override string ToString() => name;
    }
}
