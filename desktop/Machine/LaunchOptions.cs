namespace Game.Desktop.Machine;

/// <summary>What the environment says about this run.</summary>
public sealed record LaunchOptions(DrawingPath DrawingPath, string DataFolder, IReadOnlyList<string> ContentFolders)
{
    /// <summary>"gl" or "cpu" forces a drawing path.</summary>
    public const string RendererVariable = "MARROWICKS_RENDERER";

    /// <summary>A folder whose files hide the shipped content files of the same path.</summary>
    public const string ContentVariable = "MARROWICKS_CONTENT";

    /// <exception cref="LaunchException">A variable has a value that means nothing.</exception>
    public static LaunchOptions Read(Func<string, string?> variable) =>
        new(ReadDrawingPath(variable(RendererVariable)), FindDataFolder(), FindContentFolders(variable(ContentVariable)));

    private static DrawingPath ReadDrawingPath(string? name) => name?.ToLowerInvariant() switch
    {
        null or "" => DrawingPath.Automatic,
        "gl" => DrawingPath.OpenGl,
        "cpu" => DrawingPath.Cpu,
        _ => throw new LaunchException($"{RendererVariable} must be \"gl\" or \"cpu\", not \"{name}\"."),
    };

    // Unverified, or a user whose folder does not exist yet would get an empty path and save into the working folder.
    private static string FindDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Name);

    private static string[] FindContentFolders(string? overlay)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        if (string.IsNullOrEmpty(overlay))
        {
            return [shipped];
        }

        return Directory.Exists(overlay)
            ? [shipped, Path.GetFullPath(overlay)]
            : throw new LaunchException($"{ContentVariable} names \"{overlay}\", which is no folder.");
    }
}
