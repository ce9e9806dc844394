namespace Kestrune.Engine.Content;

/// <summary>Something wrong in a content file.</summary>
public sealed record ContentError(ContentLocation Location, string Message)
{
    public override string ToString() => $"{Location}: {Message}";
}
