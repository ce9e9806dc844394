namespace Kestrune.Engine.Content;

/// <summary>A packaged text.</summary>
[AssetFiles(".txt", ".csv", ".json")]
public sealed class TextAsset : Asset
{
    private ContentFile? source;

    /// <summary>Read anew each time: texts are parsed once into something better, and some are large.</summary>
    public string Text => source?.ReadText() ?? "";

    protected internal override bool Read(ContentFile file)
    {
        source = file;
        return true;
    }

    protected internal override void Check()
    {
        if (source?.Extension == ".json")
        {
            JsonData.Read(source);
        }
    }
}
