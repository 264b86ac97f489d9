using System.Collections.Concurrent;
using System.Reflection;

namespace OstrelLibrary;

/// <summary>Which fields of a class go into a record file, in which order and under which names.</summary>
internal static class RecordLayout
{
    public const string ListClass = "System.Collections.Generic.List`1";
    public const string ListItems = "_items", ListSize = "_size", ListVersion = "_version";
    public const string EnumValue = "value__";

    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.DeclaredOnly;

    // Asked for every object saved or loaded; the reflection behind an answer costs more than writing the object.
    private static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> Layouts = new();

    /// <summary>The class's own fields, then the public fields of its bases, then their other fields as "Base+field".</summary>
    public static IReadOnlyList<(string Name, FieldInfo Field)> MembersOf(Type type) => Layouts.GetOrAdd(type, LayoutOf);

    private static (string Name, FieldInfo Field)[] LayoutOf(Type type)
    {
        if (!type.IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new NotSupportedException($"{type.Name} is not marked as serializable.");

        List<Type> bases = [];
        for (Type? parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            bases.Add(parent);
        }

        return
        [
            .. FieldsOf(type, BindingFlags.Public | BindingFlags.NonPublic).Select(field => (field.Name, field)),
            .. bases.SelectMany(parent => FieldsOf(parent, BindingFlags.Public)).Select(field => (field.Name, field)),
            .. bases.SelectMany(parent => FieldsOf(parent, BindingFlags.NonPublic).Select(field => ($"{parent.Name}+{field.Name}", field))),
        ];
    }

    /// <summary>The element type of a generic list; null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    private static IEnumerable<FieldInfo> FieldsOf(Type type, BindingFlags access) =>
        type.GetFields(Declared | access).OrderBy(field => field.MetadataToken);
}
