/*
 * Serializes an object tree into a byte array, breadth first. Write makes a new writer for each
 * call, so the ids, the class descriptions and the queue belong to a single stream. WriteStream
 * emits the header, the library and the root, then drains the queue, into which WriteValue puts
 * objects and arrays after writing a reference to them. RecordLayout supplies the field names and
 * their order, and RecordReader finds the members again by those names. Object identity is not
 * tracked, so the input must be free of cycles.
 */
using System.Collections;
using System.Collections.Frozen;
using System.Formats.Nrbf;

namespace OstrelLibrary;

/// <summary>
/// Writes a tree of serializable classes as an MS-NRBF stream, under their plain class names. Fields may be numbers, booleans,
/// strings, enumerations, other such classes and lists of them.
/// </summary>
public sealed class RecordWriter
{
    private const int RootId = 1, LibraryId = 2;

    /// <summary>
    /// The code tells a reader how many bytes to take, so it must agree with what the delegate
    /// writes. A value type that is neither listed here nor an enumeration, such as short, makes
    /// WriteValue throw.
    /// </summary>
    private static readonly FrozenDictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Primitives =
        new Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)>
        {
            [typeof(bool)] = (1, (output, value) => output.Write((bool)value)),
            [typeof(double)] = (6, (output, value) => output.Write((double)value)),
            [typeof(int)] = (8, (output, value) => output.Write((int)value)),
            [typeof(long)] = (9, (output, value) => output.Write((long)value)),
            [typeof(float)] = (11, (output, value) => output.Write((float)value)),
        }.ToFrozenDictionary();

    private readonly BinaryWriter output;
    private readonly string library;
    private readonly Queue<(int Id, object Value)> pending = new();
    /// <summary>
    /// Maps a class to the id of the object that described it, which is negative for an
    /// enumeration.
    /// </summary>
    private readonly Dictionary<Type, int> describedBy = [];
    /// <summary>
    /// Raised before each use, so the first generated id is 3 and cannot clash with the root or the
    /// library.
    /// </summary>
    private int lastId = LibraryId;

    private RecordWriter(BinaryWriter output, string library) => (this.output, this.library) = (output, library);

    /// <summary>
    /// The numbers go into the stream as bytes, so they must not be changed.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    /// <summary>
    /// Type is the declared type and decides the kind byte, whereas WriteValue goes by the value's
    /// own type, so the two have to agree.
    /// </summary>
    private readonly record struct Member(string Name, Type Type, object? Value);

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new RecordWriter(output, root.GetType().Assembly.GetName().FullName).WriteStream(root);
        return stream.ToArray();
    }

    private static List<Member> MembersOf(object value)
    {
        Type type = value.GetType();
        // An enumeration is stored as an object with a single int member. The unboxing works only
        // if its underlying type is int.
        if (type.IsEnum)
            return [new(RecordLayout.EnumValue, typeof(int), (int)value)];

        // A list is stored as its inner fields, with the array cut to the count: three items give
        // three slots, size 3 and version 3. RecordReader rejects a size above the number of slots
        // and does not read the version.
        if (RecordLayout.ElementOf(type) is { } element && value is ICollection list)
        {
            var items = Array.CreateInstance(element, list.Count);
            list.CopyTo(items, 0);
            return
            [
                new(RecordLayout.ListItems, items.GetType(), items),
                new(RecordLayout.ListSize, typeof(int), list.Count),
                new(RecordLayout.ListVersion, typeof(int), list.Count),
            ];
        }

        return [.. RecordLayout.MembersOf(type).Select(each => new Member(each.Name, each.Field.FieldType, each.Field.GetValue(value)))];
    }

    /// <summary>
    /// What matches no earlier test counts as Class, including the array inside a list, which is
    /// then named like Item[].
    /// </summary>
    private static MemberKind KindOf(Type type) =>
        Primitives.ContainsKey(type) ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : RecordLayout.ElementOf(type) is not null ? MemberKind.SystemClass
        : MemberKind.Class;

    /// <summary>
    /// RecordReader compares the simple name, so renaming a class makes its saved records
    /// unreadable, while moving it to another namespace does not.
    /// </summary>
    private string NameOf(Type type) =>
        RecordLayout.ElementOf(type) is { } element ? $"{RecordLayout.ListClass}[[{element.Name}, {library}]]" : type.Name;

    private void WriteStream(object root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        // Class records refer to this id, so the library has to come before the first of them.
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(library);

        WriteObject(RootId, root);
        // Bodies written here can queue more. For a root whose only field is a list of two
        // objects, the list gets id 3, its array 4 and the objects 5 and 6.
        while (pending.TryDequeue(out var next))
        {
            if (next.Value is Array array)
            {
                WriteArray(next.Id, array);
            }
            else
            {
                WriteObject(next.Id, next.Value);
            }
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        List<Member> members = MembersOf(value);
        if (describedBy.TryGetValue(value.GetType(), out int firstId))
        {
            Begin(SerializationRecordType.ClassWithId, id, firstId);
        }
        else
        {
            Describe(id, value.GetType(), members);
        }

        // Values carry no names, so their order must be the one in which Describe listed the
        // members of the first object.
        members.ForEach(member => WriteValue(member.Value));
    }

    /// <summary>Only the first object of a class carries the member names and types; later ones refer back to it.</summary>
    private void Describe(int id, Type type, List<Member> members)
    {
        describedBy[type] = id;
        // A list belongs to the system classes, whose record has no library id; writing one would
        // shift all that follows.
        bool isOurs = KindOf(type) == MemberKind.Class;
        Begin(isOurs ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(NameOf(type));
        output.Write(members.Count);
        // The record wants all names, then all kind bytes, then the details, so these loops cannot
        // be merged.
        members.ForEach(member => output.Write(member.Name));
        members.ForEach(member => output.Write((byte)KindOf(member.Type)));
        members.ForEach(member => WriteTypeDetails(member.Type));
        if (isOurs)
            output.Write(LibraryId);
    }

    private void WriteArray(int id, Array array)
    {
        const byte singleDimension = 0;
        Type element = array.GetType().GetElementType()!;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(singleDimension);
        output.Write(array.Rank);
        output.Write(array.Length);
        output.Write((byte)KindOf(element));
        WriteTypeDetails(element);
        foreach (object? item in array)
            WriteValue(item);
    }

    /// <summary>
    /// Strings add nothing here, because their kind byte already says everything.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive:
                output.Write(Primitives[type].Code);
                break;
            case MemberKind.SystemClass:
                output.Write(NameOf(type));
                break;
            case MemberKind.Class:
                output.Write(NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            // Has to stand before ValueType, which matches enumerations too and would look them up
            // in Primitives in vain.
            case Enum:
                // A value type is written in place, and its negative id says that nothing refers to it.
                WriteObject(-(++lastId), value);
                break;
            case ValueType:
                Primitives[value.GetType()].Write(output, value);
                break;
            // Queueing the body instead of writing it at once keeps the call depth flat, however
            // deep the tree is.
            default:
                Begin(SerializationRecordType.MemberReference, ++lastId);
                pending.Enqueue((lastId, value));
                break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers)
            output.Write(number);
    }
}
