namespace Kestrune.Engine.Content;

/// <summary>Authored values in a JSON file, which is named after its class or names the class in a "$type" field.</summary>
[AssetFiles(".json")]
public abstract class SettingsAsset : Asset
{
    private const string TypeField = "$type";

    private ContentFile? source;

    /// <summary>Reads a file as the class it names, if that is the class asked for or derives from it.</summary>
    internal static SettingsAsset? Create(Type wanted, ContentFile file)
    {
        var root = JsonData.Read(file);
        var named = root.Child(TypeField);
        var type = TypeCatalog.Current.Find<SettingsAsset>(named?.Text ?? file.Name);
        if (type is null && named is not null)
        {
            throw new ContentException(named.Location, $"There is no settings class '{named.Text}'.");
        }

        if (type is null || !type.IsAssignableTo(wanted))
        {
            return null;
        }

        var asset = (SettingsAsset)Activator.CreateInstance(type)!;
        asset.ResourcePath = file.ResourcePath;
        asset.Bind(file, root);
        return asset;
    }

    protected internal sealed override bool Read(ContentFile file)
    {
        Bind(file, JsonData.Read(file));
        return true;
    }

    protected internal sealed override void Check()
    {
        ContentError[] errors = [.. Validate().Select(problem => new ContentError(Locate(problem.Subject), problem.Message))];
        if (errors.Length > 0)
        {
            throw new ContentException(errors);
        }
    }

    /// <summary>Called when all fields have been read.</summary>
    protected virtual void OnLoaded()
    {
    }

    /// <summary>For the content check: what is wrong beyond the types. The subject is a text to point at in the file.</summary>
    protected virtual IEnumerable<(string Subject, string Message)> Validate() => [];

    private void Bind(ContentFile file, DataNode root)
    {
        if (root.Shape != DataShape.Record)
        {
            throw new ContentException(root.Location, $"{GetType().Name} must be a JSON object.");
        }

        List<ContentError> errors = [];
        var binder = new DataBinder(errors);
        binder.Fill(this, root.Without(TypeField));
        binder.RequireMembers(this, root);
        if (errors.Count > 0)
        {
            throw new ContentException(errors);
        }

        source = file;
        OnLoaded();
    }

    private ContentLocation Locate(string subject)
    {
        var lines = source!.ReadText().Split('\n');
        var index = Array.FindIndex(lines, line => line.Contains($"\"{subject}\"", StringComparison.Ordinal));
        return source.At(Math.Max(0, index) + 1);
    }
}
