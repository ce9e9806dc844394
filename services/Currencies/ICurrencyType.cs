namespace Kestrune.Services.Currencies;

/// <summary>The identity of a currency. Currencies are compared by reference.</summary>
public interface ICurrencyType
{
    string Name { get; }
}
