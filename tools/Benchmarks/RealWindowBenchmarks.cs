/*
 * Plays the published game through a plan of levels in two launches and turns the recorded frames
 * into two benchmarks and a printed report. RealRun.Play calls PlayLaunch until the plan's last
 * level is done; each launch marks what the player is doing, and afterwards the game's frame
 * record and log are read and matched to those marks by time. Report then sorts the figures into
 * Works and Intervals, which the benchmarks read. Both benchmarks share one lazy run, so the game
 * is played once for them.
 */
using System.Globalization;
using Game.Harness;
using Game.Tools.RealWindow;
using Kestrune.Interface.Loading;

namespace Game.Tools.Benchmarks;

/// <summary>
/// The published game in a real window on the current display, played by pointer from a fresh data folder: both
/// tutorials, bucket words and hints, gifts and their reward windows, changes of style, and a restart on the way.
/// Its own recorder times each frame: the work of the frame, and the interval from the previous frame's start.
/// </summary>
internal static class RealWindowBenchmarks
{
    /// <summary>
    /// The environment variable that hands the game the path of its frame record, which
    /// FrameRecord.Read parses after the launch.
    /// </summary>
    private const string FrameRecordVariable = "MARROWICKS_FRAME_RECORD";
    private const string Name = "Real window";

    /// <summary>
    /// Not read-only, since UseShortPlan puts another run in its place. That has to happen before
    /// Run is first read, or the full plan will already have been played.
    /// </summary>
    private static Lazy<RealRun> run = new(() => RealRun.Play(Plan.Full));

    /// <summary>
    /// The longest interval is the last one, because Report leaves the list in rising order.
    /// </summary>
    public static IEnumerable<Benchmark> All =>
    [
        new($"{Name}, longest frame interval", 20, () => Run.Intervals[^1]),
        new($"{Name}, frame work at the 99.9th percentile", 8, () => FrameRecord.Percentile(Run.Works, 0.999)),
    ];

    private static RealRun Run => run.Value;

    /// <summary>Plays the short plan instead of levels 1 to 30.</summary>
    public static void UseShortPlan() => run = new(() => RealRun.Play(Plan.Short));

    /// <summary>How far to play, where to restart, and how long to rest on the home window after each launch.</summary>
    private sealed record Plan(int LastLevel, int RestartAfter, TimeSpan Rest)
    {
        public static Plan Full { get; } = new(30, 15, TimeSpan.FromSeconds(10));

        /// <summary>
        /// Levels 1 to 3, a restart, then levels 4 to 6.
        /// </summary>
        public static Plan Short { get; } = new(6, 3, TimeSpan.FromSeconds(2));
    }

    private sealed class RealRun
    {
        /// <summary>
        /// In order of time, since Mark appends the current moment; PhaseAt relies on it.
        /// </summary>
        private readonly List<(DateTimeOffset Time, string Phase)> phases = [];
        private readonly List<(DateTimeOffset Time, string Line)> logLines = [];
        private readonly List<FrameRecord> frames = [];
        private readonly List<(double FirstFrame, double Home)> launches = [];
        private int bucketWords;
        private int hints;
        private int rewardWindows;

        public List<double> Intervals { get; } = [];

        public List<double> Works { get; } = [];

        public static RealRun Play(Plan plan)
        {
            var run = new RealRun();
            using var folder = new TemporaryFolder();
            RealPlayer.WarmUp();
            var level = 1;
            // In the full plan the first launch plays to level 15 and returns 16, and the second
            // plays to level 30 and returns 31, which ends the loop. Both use the same data
            // folder, so the second goes on from the first one's progress, but each has its own
            // frame record.
            for (var launch = 1; level <= plan.LastLevel; launch++)
            {
                var recordPath = folder.PathOf($"frames-{launch}.txt");
                var last = launch == 1 ? plan.RestartAfter : plan.LastLevel;
                level = run.PlayLaunch(folder.PathOf("data"), recordPath, plan, last);
            }

            run.Report(plan);
            return run;
        }

        // Launches the game, plays up to the last level and quits in order. Returns the level that comes next.
        private int PlayLaunch(string dataFolder, string recordPath, Plan plan, int lastLevel)
        {
            // Marked before the process starts, so that its earliest frames already have a phase.
            Mark("launch");
            Console.WriteLine($"  Launch {launches.Count + 1}, on to level {lastLevel}.");
            using var game = RealGame.Start(
                PublishedGame.Path, dataFolder, (FrameRecordVariable, recordPath), ("MARROWICKS_RENDERER", "cpu"));
            using var player = RealPlayer.Attach(game);
            game.WaitForLog(LoadingWindow.ClosedLine);
            // The line of the closed loading window has been waited for above, so its time can be
            // asked for.
            launches.Add((game.FirstFrameSeconds, game.SecondsOfLine(LoadingWindow.ClosedLine)));
            Mark("home window");
            Thread.Sleep(plan.Rest);

            Mark($"home window, into level {player.Level}");
            player.EnterLevel();
            while (player.Level <= lastLevel)
            {
                var level = player.Level;
                // The number is kept in a local, so that this mark and the "done" mark name the
                // same level even if the player's level moves on in between.
                Mark($"level {level}");

                // Where the styles change, as the player sees them.
                if (level % 10 == 1)
                {
                    // At levels 1, 11 and 21 of the full plan, and at level 1 alone of the short
                    // one.
                    game.Screenshot(Repository.PathOf($"artifacts/screenshots/real-window-level-{level}.png"));
                }

                bucketWords += player.FindBucketWord() is null ? 0 : 1;
                hints += player.UseHint() ? 1 : 0;
                // The call does the work, so the body is empty; true means that the level is over.
                while (!player.FindWord())
                {
                }

                Mark($"level {level} done");
                player.ContinueFromCompleted();
            }

            Mark("quitting");
            // The game has to end before its record is read below, so that the file is complete. A
            // status other than 0 throws, and the launch's figures are not used.
            var status = game.Stop();
            if (status != 0)
            {
                throw game.Failure($"The game ended with status {status}.");
            }

            rewardWindows += game.CountLogged("loading UI/RewardWindow");
            // Lines that do not start with a time get the default value and are dropped, as they
            // cannot be set against a frame.
            logLines.AddRange(game.LogLines.Select(line => (TimeOfLine(line), line)).Where(each => each.Item1 != default));
            var launchFrames = FrameRecord.Read(recordPath, PhaseAt);
            frames.AddRange(launchFrames);
            return player.Level;
        }

        /// <summary>
        /// The report takes these texts apart: a phase of play must start with "level " and its
        /// number, and the way into the next level must end with " done".
        /// </summary>
        private void Mark(string phase) => phases.Add((DateTimeOffset.UtcNow, phase));

        /// <summary>
        /// The last mark not later than the frame wins. With "level 4" marked at 10 s and "level 4
        /// done" at 25 s, a frame at 20 s belongs to "level 4". A frame before the first mark
        /// counts as "launch".
        /// </summary>
        private string PhaseAt(DateTimeOffset time) => phases.LastOrDefault(each => each.Time <= time).Phase ?? "launch";

        /// <summary>
        /// Called once, after the last launch, because it appends to Works and Intervals. It needs
        /// at least one frame.
        /// </summary>
        private void Report(Plan plan)
        {
            // Frames without an interval, the last of a launch or those before a rest, stay out of
            // the intervals but still count with their work.
            var timed = frames.Where(frame => frame.Interval is not null).ToList();
            Works.AddRange(frames.Select(frame => frame.Work).Order());
            Intervals.AddRange(timed.Select(frame => frame.Interval!.Value).Order());
            // From the first launch's first frame to the last launch's last, so the restart is
            // included.
            var seconds = (frames[^1].Start - frames[0].Start).TotalSeconds;
            Console.WriteLine(Invariant($"  Levels 1 to {plan.LastLevel}, a restart after level {plan.RestartAfter}:")
                + Invariant($" {frames.Count} frames in {seconds:0} s, drawn by the processor;")
                + Invariant($" on the way, bucket words: {bucketWords}, hints: {hints}, reward windows: {rewardWindows}."));
            Console.WriteLine($"  Launch to the first frame: {Seconds(launches.Select(each => each.FirstFrame))};"
                + $" to the home window: {Seconds(launches.Select(each => each.Home))}.");
            Console.WriteLine("  milliseconds                              median     99th   99.9th      max");
            Row("all frames, work", Works);
            Row("all frames, interval", Intervals);
            Row("  of the work, engine frame", [.. frames.Select(frame => frame.Steps.Engine).Order()]);
            Row("  of the work, prepare", [.. frames.Select(frame => frame.Steps.Prepare).Order()]);
            Row("  of the work, paint", [.. frames.Select(frame => frame.Steps.Paint).Order()]);
            Row("  of the work, present", [.. frames.Select(frame => frame.Steps.Present).Order()]);

            // The level whose longest interval is the longest, with its completed window and the way into the next.
            var worst = timed.Where(frame => frame.Phase.StartsWith("level ", StringComparison.Ordinal))
                .GroupBy(frame => frame.Phase.Split(' ')[1])
                .MaxBy(level => level.Max(frame => frame.Interval!.Value))!;
            // "level 4" and "level 4 done" fall into one group, as both have "4" as their second
            // word.
            Row($"worst level, {worst.Key}, work", [.. worst.Select(frame => frame.Work).Order()]);
            Row($"worst level, {worst.Key}, interval", [.. worst.Select(frame => frame.Interval!.Value).Order()]);

            // Over 20, not from 20 on, just as the budget allows exactly 20 ms.
            var kinds = timed.Where(frame => frame.Interval > 20).GroupBy(frame => KindOf(frame.Phase))
                .Select(kind => $"{kind.Count()} {kind.Key}");
            Console.WriteLine(Invariant($"  Intervals over 20 ms: {Intervals.Count(each => each > 20)}")
                + $" ({string.Join(", ", kinds)}). The longest:");
            foreach (var frame in timed.OrderByDescending(frame => frame.Interval).Take(12))
            {
                Console.WriteLine(Invariant($"    {frame.Interval,6:0.0} ms: work {frame.Work,5:0.0},")
                    + Invariant($" collections {frame.Collecting,5:0.0}: {frame.Phase}{Beside(frame)}"));
            }

            ReportHeavyFrames(timed);

            // A line that comes before many long frames points at their cause.
            Console.WriteLine("  The game's last line within a second before the intervals over 20 ms:");
            var causes = timed.Where(frame => frame.Interval > 20).GroupBy(frame => LineBefore(frame) ?? "(none)")
                .OrderByDescending(cause => cause.Count()).Take(8);
            foreach (var cause in causes)
            {
                var longest = cause.Max(frame => frame.Interval);
                Console.WriteLine(Invariant($"    {cause.Count(),4} times, the longest {longest,6:0.0} ms: {cause.Key}"));
            }
        }

        // The frames of play whose work is over budget, with where their work went and how much of the screen they painted.
        private static void ReportHeavyFrames(List<FrameRecord> timed)
        {
            // The most pixels that one frame painted stand for the whole window: a frame with half
            // as many shows 50 %. If nothing was painted, the share is given as 0 instead of
            // dividing by zero.
            var screen = timed.Max(frame => frame.PaintedPixels);
            // The limit is the budget of the frame work benchmark. Frames of the launch and of the
            // home window are left out.
            var heavy = timed.Where(frame => frame.Work > 8 && frame.Phase.StartsWith("level ", StringComparison.Ordinal))
                .ToList();
            var kinds = heavy.GroupBy(frame => KindOf(frame.Phase)).Select(kind => $"{kind.Count()} {kind.Key}");
            Console.WriteLine(Invariant($"  Frames of play with over 8 ms of work: {heavy.Count} ({string.Join(", ", kinds)})."));
            Console.WriteLine(
                "  The heaviest, as engine frame + prepare + paint + present, and the share of the window painted:");
            foreach (var frame in heavy.OrderByDescending(frame => frame.Work).Take(12))
            {
                var (engine, prepare, paint, present) = frame.Steps;
                var share = screen == 0 ? 0 : 100.0 * frame.PaintedPixels / screen;
                Console.WriteLine(Invariant($"    {frame.Work,6:0.0} ms = {engine,5:0.0} + {prepare,5:0.0} + {paint,5:0.0}")
                    + Invariant($" + {present,5:0.0}, {share,3:0} %: {frame.Phase}"));
            }
        }

        /// <summary>
        /// The order matters: "level 4 done" also starts with "level ", so the ending is tested
        /// first. Other phases are cut at the comma, so that "home window, into level 4" counts as
        /// "home window".
        /// </summary>
        private static string KindOf(string phase) => phase switch
        {
            _ when phase.EndsWith(" done", StringComparison.Ordinal) => "from a level's end into the next",
            _ when phase.StartsWith("level ", StringComparison.Ordinal) => "in play",
            _ => phase.Split(',')[0],
        };

        // The game's last line before the frame ended, if it came shortly before.
        private string Beside(FrameRecord frame) => LineBefore(frame) is { } line ? $", after \"{line}\"" : "";

        private string? LineBefore(FrameRecord frame)
        {
            var end = frame.Start.AddMilliseconds(frame.Work);
            // For a frame that starts at 10.00 s and works for 30 ms, this is the last line from
            // 9.03 s to 10.03 s, or null if there is none. Cutting off 17 characters cannot fail,
            // because TimeOfLine lets only longer lines into the list.
            return logLines.LastOrDefault(each => each.Time <= end && each.Time >= end.AddSeconds(-1)).Line?[17..];
        }

        // Lines start with the local time of day, to the millisecond.
        private static DateTimeOffset TimeOfLine(string line)
        {
            var time = TimeSpan.Zero;
            // The length is tested first, since taking 12 characters of a shorter line would
            // throw.
            var isTimed = line.Length > 17
                && TimeSpan.TryParseExact(line[..12], @"hh\:mm\:ss\.fff", CultureInfo.InvariantCulture, out time);
            if (!isTimed)
            {
                return default;
            }

            // The line has no date, so today's is added. The offset is asked for that very moment,
            // which makes the result comparable with the marks in UTC.
            var today = DateTimeOffset.Now.Date;
            return new DateTimeOffset(today + time, TimeZoneInfo.Local.GetUtcOffset(today + time));
        }

        private static void Row(string what, IReadOnlyList<double> sorted)
        {
            // The values must come in rising order. The fraction 1 gives the last of them, the
            // maximum, and an empty list gives NaN in each column.
            double[] figures = [.. new[] { 0.5, 0.99, 0.999, 1 }.Select(fraction => FrameRecord.Percentile(sorted, fraction))];
            Console.WriteLine(Invariant($"  {what,-40}{string.Concat(figures.Select(each => $"{each,9:0.0}"))}"));
        }

        private static string Seconds(IEnumerable<double> figures) =>
            string.Join(", ", figures.Select(each => Invariant($"{each:0.00} s")));

        /// <summary>
        /// Takes the text while its numbers are still unformatted, which is why longer messages
        /// pass each piece through here before joining them.
        /// </summary>
        private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
    }
}
