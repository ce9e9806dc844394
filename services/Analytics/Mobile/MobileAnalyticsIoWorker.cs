using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Services.Analytics.Mobile;

/// <summary>The packaged file that connects the game to its mobile backend.</summary>
public static class MobileAnalyticsIoWorker
{
    public const string ResourceName = "mobile-backend-services";

    public static bool ConfigurationFileExists => Resources.Find<TextAsset>(ResourceName) is not null;

    /// <summary>For build set-ups: puts a service file at a path in the content folder, unless it is empty.</summary>
    public static bool TrySaveToFile(string path, string? content)
    {
        if (string.IsNullOrEmpty(content))
        {
            Log.Info(
                $"Skipping writing into file: {path} because content is empty. Make sure service file was added to build setup");
            return false;
        }

        var file = new FileInfo(path);
        file.Directory?.Create();
        File.WriteAllText(file.FullName, content);
        return true;
    }
}
