/*
 * Empties the text at the start, then runs a routine that polls L10n until it is ready and fills
 * in one text whose key GetAllWithPrefix returned.
 */
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Data.Localization.Views;

/// <summary>Shows one of the loading tips, at random, as soon as the texts are there.</summary>
public sealed class LoadingTipView : Component
{
    private const float PollSeconds = 0.25f;

    [Inject]
    private readonly L10n l10n = null!;

    protected override void OnStart() => StartRoutine(ShowTip(SceneObject.Get<Text>()));

    private IEnumerator<Yield> ShowTip(Text text)
    {
        text.Value = "";
        while (!l10n.IsReady)
        {
            yield return Yield.Seconds(PollSeconds);
        }

        // Without a tip the text stays empty; the count check keeps an empty list from being
        // indexed.
        if (l10n.GetAllWithPrefix("loadingTip") is { Count: > 0 } keys)
        {
            text.Value = l10n.Localize(keys[Randomness.Source.Next(keys.Count)]);
        }
    }
}
