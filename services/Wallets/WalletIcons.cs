/*
 * Holds a list of currency icons and finds one by the currency's name.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>The icons of the currencies.</summary>
public sealed class WalletIcons : SettingsAsset
{
    public List<TypedIcon> icons = [];

    /// <summary>
    /// The first entry with the name wins. An entry whose icon is null throws just as a missing
    /// entry does.
    /// </summary>
    public Picture IconByType(ICurrencyType currency) => icons.Find(entry => entry.type == currency.Name)?.icon
        ?? throw new KeyNotFoundException($"There is no icon for the currency \"{currency.Name}\".");
}
