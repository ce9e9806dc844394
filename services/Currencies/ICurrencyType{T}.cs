namespace Kestrune.Services.Currencies;

/// <summary>A currency class, of which one instance counts as the currency.</summary>
public interface ICurrencyType<out T> : ICurrencyType
{
    T SingleInstance { get; }
}
