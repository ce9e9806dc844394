/*
 * Builds a tree of data nodes in one forward pass: Read moves to the root, and ReadElement calls
 * itself for each nested element, all on one shared reader whose position carries the progress.
 * Malformed XML surfaces as a ContentException at the line the parser reports.
 */
using System.Xml;

namespace Kestrune.Engine.Content;

/// <summary>Reads an XML file as data nodes: an element is a record of its attributes and elements, or else its text.</summary>
internal static class XmlData
{
    private static readonly XmlReaderSettings Settings = new() { IgnoreComments = true, IgnoreWhitespace = true };

    public static DataNode Read(ContentFile file)
    {
        using var reader = XmlReader.Create(new StringReader(file.ReadText()), Settings);
        try
        {
            reader.MoveToContent();
            var root = ReadElement(reader, file);

            // Reading on makes the reader complain about anything after the root.
            reader.Read();
            return root;
        }
        catch (XmlException error)
        {
            throw new ContentException(file.At(error.LineNumber), error.Message);
        }
    }

    private static DataNode ReadElement(XmlReader reader, ContentFile file)
    {
        var element = new DataNode(reader.Name, Here(), DataShape.Record);
        // Asked before the move to the attributes, on which IsEmptyElement is false: `<a x="1"/>`
        // would then swallow its following siblings.
        var hasContent = !reader.IsEmptyElement;
        List<DataNode> children = [];
        while (reader.MoveToNextAttribute())
        {
            children.Add(new DataNode(reader.Name, Here(), DataShape.Text) { Text = reader.Value });
        }

        string? text = null;
        // A nested call stops on its own end tag, or within an empty element's tag, so this Read
        // steps past it.
        while (hasContent && reader.Read() && reader.NodeType != XmlNodeType.EndElement)
        {
            if (reader.NodeType == XmlNodeType.Element)
            {
                children.Add(ReadElement(reader, file));
            }
            else
            {
                text += reader.Value;
            }
        }

        // Attributes count as children: `<a>5</a>` becomes text and `<a/>` an empty record, but
        // `<a x="1">5</a>` throws.
        return (text, children.Count) switch
        {
            (null, _) => element with { Children = children },
            (_, 0) => element with { Shape = DataShape.Text, Text = text },
            _ => throw new ContentException(element.Location, $"'{element.Name}' holds stray text."),
        };

        ContentLocation Here() => file.At(((IXmlLineInfo)reader).LineNumber);
    }
}
