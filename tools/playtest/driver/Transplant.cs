/*
 * Rebuilds a delegate and the objects it captured with the matching types of another load context,
 * so that its code runs against that context's statics. Copy walks the object graph, Twin finds
 * the matching type or method, and copies remembers which object became which. Call Copy first and
 * CopyBack after the run, since CopyBack works from the pairs that Copy recorded.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace RepsAndRunway.Playtest;

/// <summary>Copies a lambda, with what it captured, into another load context. Values of the runtime's own types are shared.</summary>
internal sealed class Transplant(AssemblyLoadContext context)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The order of cases matters. An Action is itself a shared type, so delegates must be caught
    /// before the shared case, or the lambda would stay bound to its old target and method.
    /// </summary>
    public object? Copy(object? value) => value switch
    {
        null => null,
        Delegate lambda => Delegate.CreateDelegate(Twin(lambda.GetType()), Copy(lambda.Target), Twin(lambda.Method)),
        _ when Twin(value.GetType()) == value.GetType() => value,
        Enum => Enum.ToObject(Twin(value.GetType()), value),
        Array array => CopyArray(array),
        _ => copies.GetValueOrDefault(value) ?? CopyObject(value),
    };

    /// <summary>Hands back what the run assigned to captured variables of shared types.</summary>
    public void CopyBack()
    {
        foreach (var (original, copy) in copies)
        {
            foreach (var (field, twin) in Fields(original.GetType()).Zip(Fields(copy.GetType())))
            {
                // Equal field types mean a shared type: a captured int that the run raised from 0
                // to 3 becomes 3 in the original too. Delegates are left out because their copies
                // are bound to the other context.
                if (field.FieldType == twin.FieldType && twin.GetValue(copy) is not Delegate and var value)
                    field.SetValue(original, value);
            }
        }
    }

    /// <summary>
    /// Private fields of base types need a walk up the chain. Sorting by token gives both contexts
    /// the same order, on which the pairing by Zip relies.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : type.GetFields(Declared).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));

    private object CopyObject(object original)
    {
        // Recorded before its fields are filled, so a cycle ends here and two references to one
        // object still lead to one copy. No constructor runs.
        object copy = copies[original] = RuntimeHelpers.GetUninitializedObject(Twin(original.GetType()));
        foreach (var (field, twin) in Fields(original.GetType()).Zip(Fields(copy.GetType())))
            twin.SetValue(copy, Copy(field.GetValue(original)));
        return copy;
    }

    private Array CopyArray(Array original)
    {
        var copy = Array.CreateInstanceFromArrayType(Twin(original.GetType()), original.Length);
        for (int i = 0; i < original.Length; i++)
            copy.SetValue(Copy(original.GetValue(i)), i);
        return copy;
    }

    /// <summary>
    /// Arrays and generics are rebuilt from their parts, because a List of the game's type belongs
    /// to a shared assembly but still needs a twin.
    /// </summary>
    private Type Twin(Type type) => type switch
    {
        { IsSZArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
        _ when FreshStatics.IsOurs(type.Assembly.GetName()) =>
            context.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!,
        _ => type,
    };

    private MethodInfo Twin(MethodInfo method)
    {
        // The token identifies the method in both loads of the assembly, even among overloads. It
        // leads to the open definition of a generic method, which is then closed with twinned
        // arguments.
        var twin = Twin(method.DeclaringType!)
            .GetMethods(Declared | BindingFlags.Static)
            .Single(m => m.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
    }
}
