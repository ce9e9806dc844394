/*
 * Builds one line per currency at start and makes the panel higher to fit, or removes the tool's
 * whole block if there are no currencies.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Services.Currencies;

namespace Velmora.DebugTools.Progress;

/// <summary>Shows a line for each currency. With none it leaves the page, along with its header and separator.</summary>
public sealed class WalletDebug : Component
{
    [Authored]
    private readonly UiRect panelRect = null!;

    [Authored]
    private readonly Template<CurrencyDebugLine> linePrefab = null!;

    [Inject]
    private readonly MoneyFactory moneyFactory = null!;

    [Inject]
    private readonly Container container = null!;

    protected override void OnStart()
    {
        var currencies = moneyFactory.Currencies;
        if (currencies.Count == 0)
        {
            DestroyWithNeighbours();
            return;
        }

        foreach (var currency in currencies)
        {
            // Init runs right after creation because the line's OnStart already needs the currency
            // for its key.
            container.Instantiate(linePrefab, SceneObject).Init(currency);
        }

        panelRect.SizeDelta += new Vector2(0, linePrefab.Prototype.UiRect.Size.Y * currencies.Count);
    }

    private void DestroyWithNeighbours()
    {
        var index = SceneObject.SiblingIndex;
        for (var i = index - 1; i <= index + 1; i++)
        {
            // The indices hold only while destroyed siblings stay in place during the loop.
            SceneObject.Parent!.Children.ElementAtOrDefault(i)?.Destroy();
        }
    }
}
