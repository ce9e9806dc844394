using Kestrune.Services.Advertising;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Flow;

/// <summary>The interstitial after a level that was won.</summary>
public sealed class ShowLevelCompletedAdCommand(IAdvertiser advertiser, ILevelProvider levelProvider)
    : ShowAdCommand(advertiser, levelProvider)
{
    protected override string Placement => "LevelCompleted";
}
