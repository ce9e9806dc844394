/*
 * Holds the show history in memory, newest first, so the first match is the latest show, and an
 * elapsed time is the clock's reading minus that entry's time.
 */
namespace Kestrune.Services.Advertising.Capping;

/// <summary>Remembers the latest shows of this run.</summary>
public sealed class AdsInfoProvider(ITimeProvider timeProvider) : IAdsInfoProvider
{
    private const int Capacity = 32;

    // Newest first.
    private List<AdInfo> adInfos = [];

    public DateTime LastAdWatchTime() => TimeOf(adInfos.FirstOrDefault());

    public DateTime LastAdWatchTime(string placement) => TimeOf(adInfos.Find(info => info.Placement == placement));

    public TimeSpan TimeSinceLastAdWatched() => timeProvider.CurrentTime - LastAdWatchTime();

    public TimeSpan TimeSinceLastAdWatched(string placement) => timeProvider.CurrentTime - LastAdWatchTime(placement);

    /// <summary>
    /// Builds a new list from this show and at most 31 older ones, so a 33rd show drops the oldest.
    /// </summary>
    public void RegisterAdWatch(string placement, AdWatchResult watchResult) =>
        adInfos = [new AdInfo(placement, timeProvider.CurrentTime, watchResult), .. adInfos.Take(Capacity - 1)];

    /// <summary>
    /// Without an entry the elapsed time spans some two thousand years, which outlasts any ordinary
    /// cap.
    /// </summary>
    private static DateTime TimeOf(AdInfo? info) => info?.WatchTime ?? DateTime.MinValue;
}
