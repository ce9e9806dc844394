/*
 * Copy returns leaves such as strings and primitives as they are, and hands the rest to CopyArray
 * or CopyFields, which call it back for what they contain. Both enter the new copy in the shared
 * map before descending, so a cycle finds it there and ends. The map outlives a call, so copying
 * the same object again returns the earlier copy.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestrune.Core.Tools;

/// <summary>Copies a graph of plain data field by field, keeping its shared references and cycles.</summary>
internal sealed class GraphCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? source)
    {
        if (source is null or string or Enum or MemberInfo or Delegate || source.GetType().IsPrimitive)
        {
            return source;
        }

        if (copies.TryGetValue(source, out var known))
        {
            return known;
        }

        return source is Array array ? CopyArray(array) : CopyFields(source);
    }

    // A copied key that hashes by identity no longer sits in the bucket that its source did.
    private static void Rehash(IDictionary dictionary)
    {
        // ToList takes the pairs out before Clear empties the dictionary they are read from.
        var entries = dictionary.Keys.Cast<object>().Zip(dictionary.Values.Cast<object?>()).ToList();
        dictionary.Clear();
        entries.ForEach(entry => dictionary.Add(entry.First, entry.Second));
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        copies[source] = copy;

        var position = new int[source.Rank];
        foreach (var element in source)
        {
            copy.SetValue(Copy(element), position);
            // Steps in the order of foreach, last axis fastest: in a 2 by 3 array, [0,2] reaches
            // [0,3], resets to [0,0] and carries to [1,0].
            for (var axis = source.Rank - 1; axis >= 0 && ++position[axis] == source.GetLength(axis); axis--)
            {
                position[axis] = 0;
            }
        }

        return copy;
    }

    private object CopyFields(object source)
    {
        var copy = copies[source] = RuntimeHelpers.GetUninitializedObject(source.GetType());
        // GetFields omits a base class's private fields, so each level is asked for its own.
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
            {
                field.SetValue(copy, Copy(field.GetValue(source)));
            }
        }

        if (copy is IDictionary { IsReadOnly: false } dictionary)
        {
            Rehash(dictionary);
        }

        return copy;
    }
}
