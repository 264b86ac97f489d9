using System.Collections;
using System.Formats.Nrbf;

namespace OstrelLibrary;

/// <summary>
/// Reads an MS-NRBF stream by class and member names. Only the types that the root's fields declare are ever created, so a file
/// cannot choose what runs. A member the file lacks keeps its constructor's value, and an absent list is an empty one; but a
/// record that gives none of its members is no record of the game's.
/// </summary>
public static class RecordReader
{
    /// <summary>A few bytes can claim an array of billions of empty slots.</summary>
    private const int LongestList = 1 << 16;

    private const int DeepestNesting = 16;

    /// <summary>Throws when the stream is damaged or holds anything but a <typeparamref name="T"/>. Ignores what follows its end.</summary>
    public static T Read<T>(Stream stream) => (T)ReadValue(NrbfDecoder.Decode(stream, leaveOpen: true), typeof(T), 0)!;

    private static object? ReadValue(object? stored, Type type, int depth) => stored switch
    {
        _ when depth > DeepestNesting => throw new InvalidDataException("The records are nested too deeply."),
        null when RecordLayout.ElementOf(type) is not null => Activator.CreateInstance(type),
        null when !type.IsValueType => null,
        ClassRecord record when RecordLayout.ElementOf(type) is { } element => ReadList(record, type, element, depth),
        ClassRecord record when record.TypeName.Name == type.Name => ReadObject(record, type, depth),
        not null when stored.GetType() == type => stored,
        _ => throw NotA(type),
    };

    private static object ReadObject(ClassRecord record, Type type, int depth)
    {
        if (type.IsEnum)
            return Enum.ToObject(type, record.GetInt32(RecordLayout.EnumValue));

        var members = RecordLayout.MembersOf(type);
        var given = members.Where(member => record.HasMember(member.Name)).ToList();
        if (given.Count == 0 && members.Count > 0)
            throw new InvalidDataException($"The file's {type.Name} holds none of the fields that the game reads.");
        object result = Activator.CreateInstance(type)!;
        foreach (var (name, field) in given)
            field.SetValue(result, ReadValue(record.GetRawValue(name), field.FieldType, depth + 1));

        return result;
    }

    private static IList ReadList(ClassRecord record, Type type, Type element, int depth)
    {
        int size = record.GetInt32(RecordLayout.ListSize);
        if (!record.TypeName.FullName.StartsWith(RecordLayout.ListClass, StringComparison.Ordinal)
            || record.GetArrayRecord(RecordLayout.ListItems) is not SZArrayRecord<SerializationRecord> { Length: <= LongestList } slots
            || size < 0
            || size > slots.Length)
        {
            throw NotA(type);
        }

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (SerializationRecord? item in slots.GetArray().Take(size))
            list.Add(ReadValue(item ?? throw NotA(element), element, depth + 1));

        return list;
    }

    private static InvalidDataException NotA(Type type) => new($"The file holds something else where a {type.Name} belongs.");
}
