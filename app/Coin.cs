/*
 * Supplies the name of the currency type that MarrowicksInstaller registers with its MoneyFactory.
 */
using Kestrune.Services.Currencies;

namespace Game.App;

/// <summary>The game's currency.</summary>
public sealed class Coin : CurrencyType<Coin>
{
    public override string Name => "Coin";
}
