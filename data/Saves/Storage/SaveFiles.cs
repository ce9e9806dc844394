using Kestrune.Data.Files;
using Kestrune.Engine.Storage;

namespace Kestrune.Data.Saves.Storage;

/// <summary>The paths of the save file and its companions.</summary>
public static class SaveFiles
{
    public static string Save => DataFiles.PathOf("save.dat");

    public static string Backup => Save + AtomicFile.BackupSuffix;
}
