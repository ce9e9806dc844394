using Kestrune.Services.Advertising;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Flow;

/// <summary>The interstitial after a level that was lost.</summary>
public sealed class ShowLevelFailedAdCommand(IAdvertiser advertiser, ILevelProvider levelProvider)
    : ShowAdCommand(advertiser, levelProvider)
{
    protected override string Placement => "LevelFailed";
}
