/*
 * Binds a tree of data nodes to objects by way of their authored members. Fill hands each child to
 * FillMember, which finds the member, has Read turn the node into a value and stores it. Read
 * picks the scalar, list, asset or record reader by the target type, and lists and records come
 * back to it for their parts. Readers return null once the reason is in the shared error list, so
 * binding goes on past a bad value. A normal return therefore proves nothing: whoever owns the
 * list must look at it afterwards, as SettingsAsset.Bind does.
 */
using System.Collections;
using System.Globalization;

namespace Kestrune.Engine.Content;

/// <summary>Turns data nodes into typed values, and gathers every error on the way instead of stopping at the first.</summary>
internal class DataBinder(List<ContentError> errors)
{
    private const string XmlListItem = "Item";

    /// <summary>Sets the members that a record names. The others keep their values.</summary>
    public void Fill(object target, DataNode record)
    {
        // If two nodes lead to the same member, the later one wins.
        foreach (var node in record.Children)
        {
            FillMember(target, node);
        }
    }

    public void FillMember(object target, DataNode node)
    {
        if (AuthoredMember.Find(target.GetType(), node.Name) is not { } member)
        {
            Report(node, $"{target.GetType().Name} has no field '{node.Name}'.");
            return;
        }

        // A null that the member does not allow goes on to Read, where every reader refuses its
        // shape and reports it.
        if (node.Shape == DataShape.Null && member.AllowsNull)
        {
            member.Set(target, null);
            return;
        }

        if (Read(node, member.Type) is not { } value)
        {
            return;
        }

        // The limits themselves are allowed. They are cast to float so that a float is compared at
        // its own precision: 0.1f widened to a double would lie above 0.1.
        if (member.Range is { } range && Convert.ToSingle(value, CultureInfo.InvariantCulture) is var number
            && (number < (float)range.Min || number > (float)range.Max))
        {
            Report(node, FormattableString.Invariant($"'{node.Name}' must lie between {range.Min} and {range.Max}."));
            return;
        }

        member.Set(target, value);
    }

    /// <summary>Reports the members that may not be null and that the record does not even name.</summary>
    public void RequireMembers(object target, DataNode record)
    {
        foreach (var member in AuthoredMember.Of(target.GetType()))
        {
            // A member that the record names is passed over even if it is still null, since
            // FillMember has already reported why. Names are resolved through Find, so whatever
            // name Find accepts counts as naming the member.
            if (!member.Type.IsValueType && member.CanRead && member.Get(target) is null && !member.AllowsNull
                && !record.Children.Any(node => AuthoredMember.Find(target.GetType(), node.Name) == member))
            {
                Report(record, $"{target.GetType().Name} needs a value for '{member.Name}'.");
            }
        }
    }

    /// <summary>Always null, so that a reader can give up in one line.</summary>
    protected object? Report(DataNode node, string message)
    {
        errors.Add(new ContentError(node.Location, message));
        return null;
    }

    /// <summary>The node's value, or null once the reason has been reported.</summary>
    protected virtual object? Read(DataNode node, Type type)
    {
        // An int? is read as an int: a boxed int can be stored in either.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (Scalars.Covers(type))
        {
            return ReadScalar(node, type);
        }

        if (ItemTypeOf(type) is { } itemType)
        {
            return ReadList(node, type, itemType);
        }

        // Text for an asset is its resource path; any other shape is tried as a record written in
        // place.
        return node.Shape == DataShape.Text && type.IsAssignableTo(typeof(Asset))
            ? ReadAsset(node, type)
            : ReadRecord(node, type);
    }

    /// <summary>The type of the items, if values of this type are read as lists.</summary>
    internal static Type? ItemTypeOf(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var item] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) => item,
        _ => null,
    };

    private object? ReadScalar(DataNode node, Type type)
    {
        // JSON may write a vector as an array of its numbers.
        var isVector = node.Shape == DataShape.List && type.IsValueType;
        if (node.Shape != DataShape.Text && !isVector)
        {
            return Report(node, $"'{node.Name}' must be a single {type.Name}.");
        }

        // [1, 2] becomes "1 2", the form that Scalars parses. This holds for every covered value
        // type, so [5] is also read as the int 5.
        var text = isVector ? string.Join(' ', node.Children.Select(part => part.Text)) : node.Text;
        return Scalars.Parse(text, type) ?? Report(node, $"'{node.Name}': \"{text}\" is no {type.Name}.");
    }

    private object? ReadList(DataNode node, Type type, Type itemType)
    {
        // The text "a b" gives two items, which keep the name and location of the whole for error
        // messages. Empty text and a record without children both give an empty list.
        var items = node.Shape switch
        {
            DataShape.List => node.Children,
            DataShape.Text => [.. Scalars.Words(node.Text).Select(word => node with { Text = word })],
            DataShape.Record when node.Children.All(child => child.Name == XmlListItem) => node.Children,
            _ => null,
        };
        if (items is null)
        {
            return Report(node, $"'{node.Name}' must be a list.");
        }

        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        // Items that could not be read come back as null and are dropped here, their errors
        // already being reported.
        foreach (var value in items.Select(item => Read(item, itemType)).OfType<object>())
        {
            list.Add(value);
        }

        if (!type.IsArray)
        {
            return list;
        }

        var array = Array.CreateInstanceFromArrayType(type, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private object? ReadAsset(DataNode node, Type type)
    {
        // Only content errors are gathered. Other exceptions must pass through, among them the one
        // by which ReadAhead.Reading leaves an asset to the main thread.
        try
        {
            return Resources.Find(type, node.Text) ?? Report(node, $"'{node.Name}': there is no {type.Name} at \"{node.Text}\".");
        }
        catch (ContentException broken)
        {
            errors.AddRange(broken.Errors);
            return null;
        }
    }

    private object? ReadRecord(DataNode node, Type type)
    {
        // Structs are exempt from the constructor test: they often declare none, and Activator
        // creates them all the same.
        if (node.Shape != DataShape.Record || (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) is null))
        {
            return Report(node, $"'{node.Name}' cannot be read as a {type.Name}.");
        }

        // Kept as an object, so that a struct stays in the one box that Fill changes.
        var record = Activator.CreateInstance(type)!;
        Fill(record, node);
        RequireMembers(record, node);
        return record;
    }
}
