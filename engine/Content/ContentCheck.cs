namespace Kestrune.Engine.Content;

/// <summary>Loads every packaged file through the real loader and lists all that is wrong.</summary>
public static class ContentCheck
{
    public static int FileCount => Resources.Files.Count();

    public static List<ContentError> Run()
    {
        // Settings come first, since any JSON file would pass as a text.
        Type[] kinds =
        [
            typeof(SettingsAsset),
            .. TypeCatalog.Current.Classes.Where(type => type.IsDefined(typeof(AssetFilesAttribute), inherit: false)),
        ];

        // A broken file is also reported by every file that uses it.
        return [.. Resources.Files.SelectMany(file => Check(file, kinds)).Distinct()];
    }

    private static IReadOnlyList<ContentError> Check(ContentFile file, Type[] kinds)
    {
        try
        {
            var asset = kinds.Select(kind => Resources.Read(kind, file)).FirstOrDefault(found => found is not null);
            asset?.Check();
            (asset as IDisposable)?.Dispose();
            return asset is null ? [new ContentError(file.At(1), "This is no kind of file that the game can load.")] : [];
        }
        catch (ContentException broken)
        {
            return broken.Errors;
        }
        catch (Exception error)
        {
            return [new ContentError(file.At(1), error.Message)];
        }
    }
}
