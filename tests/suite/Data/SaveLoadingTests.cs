/*
 * Plays starts of the game over save files that are missing, damaged, too old, locked or partly
 * unusable, and checks which records the services end with and which files are left. A test writes
 * raw bytes to the save or its backup, lets the bench load them, then reads the records, the log
 * and the disk. Several tests save again afterwards, since a new save must not destroy a file that
 * could not be read. Two more drive AutoConflictSolver and SaveHolder directly.
 */
using CsCheck;
using Kestrune.Data.Saves.Conflicts;
using Kestrune.Data.Saves.Documents;
using Kestrune.Data.Saves.Loading;
using Kestrune.Data.Saves.Storage;

namespace Game.Tests.Data;

public sealed class SaveLoadingTests : IDisposable
{
    private static readonly byte[] Rubbish = [1, 2, 3, 4, 5];

    private readonly SaveBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Without_a_save_file_the_game_goes_on_from_a_readable_backup_and_says_so()
    {
        File.WriteAllBytes(SaveFiles.Backup, SaveBench.Text(""" "Sample": { "Count": 3 } """));

        bench.Start();
        Assert.Equal(3, bench.Sample.Record.Count);
        Assert.Equal([$"{SaveFiles.Save} is missing, so the game goes on from its backup {SaveFiles.Backup}."], Told());

        // There was no save to move into the backup's place, so the first save leaves the backup
        // at 3.
        bench.SaveAndSettle(4);
        Assert.Equal((4, 3), (bench.StoredCount(), bench.StoredCount(SaveFiles.Backup)));
    }

    [Fact]
    public void A_service_without_a_record_starts_afresh_and_all_hear_how_long_ago_the_save_was()
    {
        File.WriteAllBytes(SaveFiles.Save, SaveBench.Text(""" "Unknown": { "a": [1] }, "Other": { "Count": 3 } """));

        bench.Start();

        Assert.Equal((0, 3), (bench.Sample.Record.Count, bench.Other.Record.Count));
        // Two hours, and the frames that the parsing took.
        Assert.Equal(bench.Sample.TimeSinceSave, bench.Other.TimeSinceSave);
        // The fixture is dated 10:00 UTC, so the host's clock has to begin at noon of the same
        // day.
        var twoHours = TimeSpan.FromHours(2);
        Assert.InRange(bench.Sample.TimeSinceSave.GetValueOrDefault(), twoHours, twoHours + TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_damaged_save_is_kept_aside_and_its_backup_serves_at_every_start(bool isBackupGood, int count)
    {
        byte[] backup = isBackupGood ? SaveBench.Text(""" "Sample": { "Count": 3 } """) : [9];
        File.WriteAllBytes(SaveFiles.Save, Rubbish);
        File.WriteAllBytes(SaveFiles.Backup, backup);

        // Loads the same two files twice with no save in between, as two starts would. Both must
        // speak of damaged-1, so the second may not make another copy.
        bench.Load();
        bench.Start();
        Assert.Equal(count, bench.Sample.Record.Count);
        Assert.NotEmpty(bench.Log.TakeErrors());
        Assert.All(Told(), told => Assert.StartsWith($"{SaveFiles.Save} is damaged and is kept as {SaveFiles.Save}.damaged-1, ", told));

        bench.SaveAndSettle(4);
        bench.SaveAndSettle(5);
        Assert.Equal((5, 4), (bench.StoredCount(), bench.StoredCount(SaveFiles.Backup)));
        Assert.Equal(Rubbish, File.ReadAllBytes(SaveFiles.Save + ".damaged-1"));
        // A good backup needs no copy, so null is expected for it.
        Assert.Equal(isBackupGood ? null : backup, Kept(SaveFiles.Backup + ".damaged-1"));
    }

    [Fact]
    public void Saves_too_old_to_read_start_the_game_afresh_and_are_kept_until_long_after()
    {
        var old = SaveBench.Text(""" "Sample": { "Count": 57 } """, version: "7");
        var older = SaveBench.Text(""" "Sample": { "Count": 56 } """, version: "7");
        File.WriteAllBytes(SaveFiles.Save, old);
        File.WriteAllBytes(SaveFiles.Backup, older);

        bench.Start();
        Assert.Equal(0, bench.Sample.Record.Count);
        Assert.Equal(
            $"{SaveFiles.Save} is older than the oldest version that the game reads and is kept as {SaveFiles.Save}.too-old-1, "
            + $"{SaveFiles.Backup} is older than the oldest version that the game reads and is kept as {SaveFiles.Backup}.too-old-1, "
            + "so the game starts afresh.",
            Assert.Single(Told()));

        // Two saves already push both old files out of their slots: after the second, the save
        // holds 2 and the backup 1. From then on only the copies can hold the old bytes.
        for (var count = 1; count <= 3; count++)
        {
            bench.SaveAndSettle(count);
        }

        Assert.Equal(old, Kept(SaveFiles.Save + ".too-old-1"));
        Assert.Equal(older, Kept(SaveFiles.Backup + ".too-old-1"));
    }

    [Fact]
    public void Each_damaged_save_of_many_runs_is_kept_under_a_name_of_its_own()
    {
        for (byte run = 1; run <= 3; run++)
        {
            // A new bench on the same folder finds the copies that earlier runs have left. The
            // first byte written is the number of the run and tells the copies apart.
            using var next = new SaveBench(bench.Host.DataFolder);
            File.WriteAllBytes(SaveFiles.Save, [run, 2, 3]);
            next.Start();
            next.Log.TakeErrors();
            next.SaveAndSettle(run);
        }

        Assert.Equal(
            [[1, 2, 3], [2, 2, 3], [3, 2, 3]],
            Enumerable.Range(1, 3).Select(run => File.ReadAllBytes($"{SaveFiles.Save}.damaged-{run}")));
    }

    [Fact]
    public void A_save_that_another_program_holds_at_the_start_is_not_replaced_by_the_fresh_game()
    {
        File.WriteAllBytes(SaveFiles.Save, SaveBench.Text(""" "Sample": { "Count": 3 } """));
        using (File.Open(SaveFiles.Save, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            bench.Start();
        }

        Assert.NotEmpty(bench.Log.TakeErrors());
        // The file is free again by now, yet this save must not reach it, because the record in it
        // was never read.
        bench.SaveAndSettle(1);

        Assert.Equal(3, bench.StoredCount());
    }

    [Fact]
    public void A_save_cut_at_any_length_is_recovered_and_no_flipped_bit_or_noise_stops_the_loading()
    {
        bench.Start();
        // Two equal saves put 5 into the save and the backup alike, so a cut file that falls back
        // still gives 5.
        bench.SaveAndSettle(5);
        bench.SaveAndSettle(5);
        var good = File.ReadAllBytes(SaveFiles.Save);

        for (var index = 0; index < good.Length; index++)
        {
            Assert.Equal(5, LoadFrom(good[..index])?.Count);
            // Flips one bit of each byte in turn: index 10 flips bit 2, as 10 % 8 = 2. Here a
            // record of whatever count will do.
            Assert.NotNull(LoadFrom([.. good[..index], (byte)(good[index] ^ (1 << (index % 8))), .. good[(index + 1)..]]));
        }

        // One thread, because all samples go through the same bench and the same file.
        Gen.Byte.Array[0, 200].Sample(noise => LoadFrom(noise)?.Count == 5, threads: 1);
    }

    [Fact]
    public void A_record_that_fails_to_apply_spares_the_others_and_is_carried_unchanged()
    {
        File.WriteAllBytes(SaveFiles.Save, SaveBench.Text(""" "Sample": { "Words": ["cat"] }, "Other": { "Count": 3 } """));
        bench.Sample.OnDeserialize = record =>
        {
            // Changes the record before it throws, so the old value can come back only from the
            // loaded document and not from this object. A fresh record has no cat, so Remove gives
            // false and nothing is thrown.
            if (record.Words.Remove("cat"))
            {
                throw new InvalidOperationException("No cats.");
            }
        };

        bench.Start();

        Assert.Collection(
            bench.Log.TakeErrors(),
            error => Assert.StartsWith("Error during deserializing: ", error),
            error => Assert.Equal("Critical error occured during save applying", error),
            error => Assert.Contains("Could not insert into ", error));
        // Keeper sets Record only after OnDeserialize returns, so an empty list means that a fresh
        // record was applied after the failed one.
        Assert.Empty(bench.Sample.Record.Words);
        Assert.Equal(3, bench.Other.Record.Count);

        bench.Other.Save(new OtherSave { Count = 4 });
        bench.Settle();
        Assert.Equal(["cat"], bench.Stored().Get<SampleSave>().Words);
        Assert.Equal(4, bench.Stored().Get<OtherSave>().Count);
    }

    [Theory]
    [InlineData("bad", "bad", ConflictSolveStatus.BothCorrupted, null)]
    [InlineData("bad", "none", ConflictSolveStatus.BothEmpty, null)]
    [InlineData("bad", "plain", ConflictSolveStatus.Solved, false)]
    [InlineData("plain", "none", ConflictSolveStatus.Solved, true)]
    [InlineData("plain", "plain", ConflictSolveStatus.Solved, false)]
    [InlineData("score 2 day 1", "score 1 day 2", ConflictSolveStatus.Solved, true)]
    [InlineData("score 1 day 2", "score 2 day 1", ConflictSolveStatus.Solved, false)]
    [InlineData("score 1 day 1", "score 1 day 1", ConflictSolveStatus.Solved, true)]
    [InlineData("score 1 day 1", "score 1 day 2", ConflictSolveStatus.Solved, false)]
    public void The_solver_prefers_records_then_the_better_meta_then_the_later_date(
        string local, string remote, ConflictSolveStatus status, bool? takesLocal)
    {
        // A bad or absent side has no model, and just the bad one counts as corrupted. Between
        // equal sides, two plain ones go to the remote save, while equal scores on equal days go
        // to the local one.
        var solution = new AutoConflictSolver().Solve(
            new LocalSaveData(Model(local), local == "bad"), new RemoteSaveData(Model(remote), remote == "bad"));

        Assert.Equal((status, takesLocal), (solution.Status, solution.Result?.IsLocalSave));

        // [var score] matches a string of exactly one character and binds that character, so "2"
        // gives a score of 50, its character code, and day "1" gives 49 days. Digits keep their
        // order that way, but a number of two digits would fall through to null.
        static SaveModel? Model(string side) => side.Split(' ') switch
        {
            ["plain"] => new(new SerializationHeader(default), [new OtherSave()]),
            [_, [var score], _, [var day]] =>
                new(new SerializationHeader(DateTime.UnixEpoch.AddDays(day)), [new OtherSave()]) { Meta = new Score(score) },
            _ => null,
        };
    }

    [Fact]
    public void The_holder_hands_each_save_over_once()
    {
        var holder = new SaveHolder();
        holder.SetSave(new InitialSaveData());
        Assert.True(holder.RetreiveAsync().IsCompleted);

        var second = holder.RetreiveAsync();
        Assert.False(second.IsCompleted);

        // The first retrieval took the save away, so the second waits until the restored snapshot
        // puts one back. Restoring uses the snapshot up, and doing it again throws.
        holder.MakeSnapshot(new InitialSaveData());
        holder.RestoreSnapshot();
        bench.StepUntil(() => second.IsCompleted);
        Assert.Throws<InvalidOperationException>(holder.RestoreSnapshot);
    }

    // Besides those of the plain text form that the fixtures are written in.
    private List<string> Told() =>
        [.. bench.Log.Warnings.Where(warning => !warning.StartsWith("Can not decrypt", StringComparison.Ordinal))];

    private static byte[]? Kept(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    private SampleSave? LoadFrom(byte[] file)
    {
        File.WriteAllBytes(SaveFiles.Save, file);
        // Cleared first, so that a load which applies nothing gives null and not the record of the
        // load before.
        bench.Sample.Record = null!;
        bench.Load();
        bench.Log.TakeErrors();
        return bench.Sample.Record;
    }

    private sealed class Score(int points) : SaveMeta<Score>
    {
        private int Points => points;

        protected override bool IsEqualToInternal(Score other) => points == other.Points;

        protected override CompareResult CompareToInternal(Score other) => new(false, points > other.Points ? this : other);
    }
}
