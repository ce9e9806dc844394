using Kestrune.Core.Commands;
using Kestrune.Services.Advertising;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Flow;

/// <summary>Shows an interstitial advertisement and waits for its end, if one is there and allowed.</summary>
public abstract class ShowAdCommand(IAdvertiser advertiser, ILevelProvider levelProvider) : Command
{
    protected abstract string Placement { get; }

    public override Task Execute() => advertiser.HasInterstitialAndNotCapped(Placement, levelProvider.CurrentLevelNumber)
        ? advertiser.ShowInterstitialAd(Placement)
        : Task.CompletedTask;
}
