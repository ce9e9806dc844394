/*
 * Compares the price on its scene object with the wallet at each update, and does nothing while
 * there is no price.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets.Views;

/// <summary>Shows the price of what is on its object: green if the player can afford it, red if not.</summary>
public sealed class PriceIndicator : Component
{
    private static readonly Color Affordable = new(0, 1, 0);
    private static readonly Color TooDear = new(1, 0, 0);

    [Authored]
    private readonly Text text = null!;

    [Inject]
    private readonly IWallet wallet = null!;

    private IHasPrice? priced;
    private Amount? shown;

    protected override void OnStart() => priced = SceneObject.Get<IHasPrice>();

    protected override void OnUpdate()
    {
        if (priced?.Price is not { } price)
        {
            return;
        }

        // Set at each update, because the balance can change while the price stays the same.
        text.Color = wallet.CanSpend(price) ? Affordable : TooDear;
        // The text is rewritten only for a new amount. Shown starts as null, which differs even
        // from a price of 0, so the first price is written too.
        if (shown != price.Amount)
        {
            shown = price.Amount;
            text.Value = $"{price.Amount}$";
        }
    }
}
