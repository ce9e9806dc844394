using Game.Harness;

namespace Game.Tests.App;

public sealed class ContentLayoutTests
{
    // Icon tables lie in "Ui/" and windows fall back to "UI/": on most desktops those would be one folder.
    [Fact]
    public void No_two_content_paths_differ_only_in_case()
    {
        var paths = Directory.EnumerateFileSystemEntries(Repository.PathOf("content"), "*", SearchOption.AllDirectories);

        Assert.Distinct(paths, StringComparer.OrdinalIgnoreCase);
    }
}
