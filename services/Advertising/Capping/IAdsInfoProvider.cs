namespace Kestrune.Services.Advertising.Capping;

/// <summary>The history of shows. What was never shown counts as shown at <see cref="DateTime.MinValue"/>.</summary>
public interface IAdsInfoProvider
{
    DateTime LastAdWatchTime();

    DateTime LastAdWatchTime(string placement);

    TimeSpan TimeSinceLastAdWatched();

    TimeSpan TimeSinceLastAdWatched(string placement);

    void RegisterAdWatch(string placement, AdWatchResult watchResult);
}
