namespace Kestrune.Engine.Content;

/// <summary>A resource could not be loaded. Carries every error found in it, not only the first.</summary>
public sealed class ContentException(IReadOnlyList<ContentError> errors) : Exception(string.Join('\n', errors))
{
    public ContentException(ContentLocation location, string message)
        : this([new ContentError(location, message)])
    {
    }

    public IReadOnlyList<ContentError> Errors => errors;
}
