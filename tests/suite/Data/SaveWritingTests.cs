/*
 * Checks how requests to save become files: gathered within a frame, packed, and written in the
 * background through a temporary file, so that a reader finds a whole save. The tests ask through
 * the Keeper services of the bench, step frames so that the work gets its turn, and read the file
 * back. Failures, quitting and erasing are tried at different stages of that path, and AtQuit
 * reads the outcome while the application is still going down.
 */
using System.Text;
using Kestrune.Data.Saves;
using Kestrune.Data.Saves.Storage;
using Kestrune.Data.Saves.Writing;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Storage;

namespace Game.Tests.Data;

public sealed class SaveWritingTests : IDisposable
{
    private readonly SaveBench bench = new();
    /// <summary>
    /// Field initializers run in the order written, so the bench exists by the time the path is
    /// read.
    /// </summary>
    private readonly string savePath = SaveFiles.Save;

    /// <summary>Every stage that a save passes: asked for, packing, and flushing to each slot.</summary>
    public static TheoryData<int> FramesIntoASave => [0, 1, 2, 3, 4];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_requests_of_one_frame_make_one_save_of_all_records_written_once_and_the_next_keeps_it_as_backup()
    {
        bench.Start();

        bench.Sample.Save(new SampleSave { Count = 1 });
        bench.Other.Save(new OtherSave { Count = 2 });
        bench.Settle();

        // A second write of the same save would have left the first as the backup.
        Assert.Equal(1, bench.Sample.SerializeCount);
        Assert.Equal((1, 2), (bench.StoredCount(), bench.Stored().Get<OtherSave>().Count));
        Assert.Equal(["save.dat"], Directory.GetFiles(bench.Host.DataFolder).Select(Path.GetFileName));

        bench.SaveAndSettle(3);
        Assert.Equal((3, 1), (bench.StoredCount(), bench.StoredCount(SaveFiles.Backup)));
    }

    [Fact]
    public void A_request_while_saving_is_blocked_is_dropped_and_each_block_must_be_lifted()
    {
        var context = bench.Resolve<ISaveContext>();
        // Blocks of one context are counted: two set and one lifted leave one Debug block, next to
        // the Initial one that holds until Start.
        context.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Debug);
        context.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Debug);
        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Debug);
        bench.SaveAndSettle(1);

        // The first call lifts the remaining block, and the second finds none and causes the error
        // below.
        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Debug);
        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Debug);
        bench.Start();
        bench.Settle();

        Assert.Equal(["Save was not performed - Initial,Debug"], bench.Log.Warnings);
        Assert.Equal(["trying to remove Debug blocking context when it wasn't blocking!"], bench.Log.TakeErrors());
        Assert.False(File.Exists(savePath));
    }

    [Fact]
    public void At_every_frame_the_file_holds_a_whole_save_that_is_no_older_than_before()
    {
        bench.Start();
        bench.SaveAndSettle(0);
        // Background work now waits for RunPending, which takes it newest first on even frames, so
        // that writes are offered in the wrong order.
        bench.Host.Background.IsHeld = true;
        List<int> seen = [];

        for (var frame = 1; frame <= 40; frame++)
        {
            if (frame <= 20)
            {
                bench.Sample.Save(new SampleSave { Count = frame });
            }

            if (frame % 2 == 0)
            {
                bench.Host.Background.RunPending(newestFirst: true);
            }

            bench.Step();
            seen.Add(bench.StoredCount());
        }

        // Sorting changes nothing only if the count did not go down from one frame to the next.
        Assert.Equal(seen.Order(), seen);
        Assert.Equal(20, seen[^1]);
    }

    [Theory]
    [InlineData(AtomicFile.TemporarySuffix)]
    [InlineData(AtomicFile.BackupSuffix)]
    public void A_write_that_fails_is_logged_and_leaves_the_old_save_and_the_next_one_works(string blockedCompanion)
    {
        bench.Start();
        bench.SaveAndSettle(1);
        var obstacle = savePath + blockedCompanion;
        // A folder can't be made under a name that a file holds, so a companion file has to go
        // first. The folder then stands in the way of the next write.
        File.Delete(obstacle);
        Directory.CreateDirectory(obstacle);

        bench.SaveAndSettle(2);
        Assert.StartsWith($"Could not write {savePath}: ", bench.Log.TakeErrors()[0]);
        Assert.Equal(1, bench.StoredCount());

        Directory.Delete(obstacle);
        bench.SaveAndSettle(3);
        Assert.Equal(3, bench.StoredCount());
    }

    [Fact]
    public void A_failure_in_the_packing_or_in_the_writing_leaves_the_old_save()
    {
        bench.Start();
        bench.SaveAndSettle(1);

        bench.Sample.Save(new SampleSave { Count = 2, Anything = new StringBuilder() });
        bench.Settle();
        Assert.Contains("not a class of the game", Assert.Single(bench.Log.TakeErrors()));

        // A folder where the temporary file would go: the write fails as it begins.
        Directory.CreateDirectory(savePath + AtomicFile.TemporarySuffix);
        bench.Sample.Save(new SampleSave { Count = 3 });
        for (var frame = 0; frame < 10; frame++)
        {
            bench.Host.Background.RunPending();
            bench.Step();
        }

        Directory.Delete(savePath + AtomicFile.TemporarySuffix);
        Assert.NotEmpty(bench.Log.TakeErrors());
        Assert.Equal(1, bench.StoredCount());
    }

    [Theory]
    [MemberData(nameof(FramesIntoASave))]
    public void Quitting_finishes_the_save_wherever_it_stands(int frames)
    {
        bench.Start();
        bench.Sample.Save(new SampleSave { Count = 1 });
        bench.StepFrames(frames);

        Assert.Equal(1, AtQuit(() => bench.StoredCount()));
    }

    [Fact]
    public void A_save_asked_for_during_the_quit_is_written_too()
    {
        bench.Start();
        Application.Quitting += () => bench.Sample.Save(new SampleSave { Count = 1 });

        Assert.Equal(1, AtQuit(() => bench.StoredCount()));
    }

    [Theory]
    [MemberData(nameof(FramesIntoASave))]
    public void No_pending_save_brings_an_erased_one_back(int frames)
    {
        bench.Start();
        bench.SaveAndSettle(1);
        bench.Sample.Save(new SampleSave { Count = 2 });
        bench.StepFrames(frames);

        // Depending on frames, the save of 2 may be merely asked for, or already on its way to the
        // disk, when the erasing comes. Settle gives it time to reappear, and the quit gives it a
        // last chance.
        bench.Resolve<SaveEraser>().Erase();
        bench.Settle();

        Assert.False(AtQuit(() => File.Exists(savePath)));
    }

    /// <summary>
    /// Disposing the engine raises Quitting. The handler with look is added last, so it runs after
    /// those that the test added before, and its result is carried out through seen.
    /// </summary>
    private T? AtQuit<T>(Func<T> look)
    {
        T? seen = default;
        Application.Quitting += () => seen = look();
        bench.Engine.Dispose();
        return seen;
    }
}
