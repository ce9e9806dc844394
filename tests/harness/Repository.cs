/*
 * Finds the source tree by climbing from the running program's folder to the nearest one that
 * holds the solution file. Paths are then built on that root.
 */
namespace Game.Harness;

/// <summary>The source tree that the running tests or tools were built from.</summary>
public static class Repository
{
    /// <summary>
    /// Searched for once; a failed search surfaces as a type initialization error.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Content => PathOf("content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(System.AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Marrowicks.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tests and tools must run from inside the source tree.");
    }
}
