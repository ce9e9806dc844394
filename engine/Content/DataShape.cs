namespace Kestrune.Engine.Content;

/// <summary>What a <see cref="DataNode"/> holds.</summary>
internal enum DataShape
{
    Null,
    Text,
    List,
    Record,
}
