namespace Kestrune.Services.Currencies;

/// <summary>A placeholder for a currency that is registered nowhere.</summary>
public sealed class UnknownCurrency : CurrencyType<UnknownCurrency>
{
    public override string Name => "Unknown";
}
