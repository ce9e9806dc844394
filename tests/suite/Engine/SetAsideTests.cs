/*
 * Checks how SetAside names, numbers and prunes the copies it keeps of a file.
 */
using Game.Harness;
using Kestrune.Engine.Storage;

namespace Game.Tests.Engine;

public sealed class SetAsideTests
{
    [Fact]
    public void Each_kept_file_has_a_name_of_its_own_the_same_bytes_are_kept_once_and_only_the_oldest_copies_go()
    {
        using var data = new TemporaryFolder();
        var path = data.PathOf("save.dat");
        string[] why = ["damaged", "too-old"];

        for (var content = 1; content <= SetAside.CopiesKept + 2; content++)
        {
            File.WriteAllText(path, $"{content}");
            // Odd contents are "too-old" and even ones "damaged", yet they share one numbering.
            // Keeping the same bytes again returns the existing copy, whatever the reason given.
            Assert.Equal($"{path}.{why[content % 2]}-{content}", SetAside.Keep(path, why[content % 2]));
            Assert.Equal($"{path}.{why[content % 2]}-{content}", SetAside.Keep(path, "again"));
        }

        File.WriteAllText(path, "8");
        Assert.Equal($"{path}.damaged-8", SetAside.Keep(path, "damaged", move: true));
        // The move has taken the file away, so there is nothing left to keep.
        Assert.Null(SetAside.Keep(path, "damaged"));
        Assert.Equal(
            ["save.dat.damaged-4", "save.dat.damaged-6", "save.dat.damaged-8", "save.dat.too-old-5", "save.dat.too-old-7"],
            Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
    }
}
