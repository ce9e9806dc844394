using Game.Words.Settings;
using Kestrune.Data.Localization;
using Kestrune.Data.Localization.Views;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Game.Words.Windows.Reward;

/// <summary>Says in the <see cref="Text"/> on its object how many hints a gift holds.</summary>
public sealed class RewardAmountView : LocalizedView
{
    [Inject]
    private BasicSettings basicSettings = null!;

    protected override void UpdateView() =>
        SceneObject.Get<Text>().Value = L10n.Localize("rewardHints", basicSettings.hintsRewardCount);
}
