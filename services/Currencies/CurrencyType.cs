/*
 * Gives each currency class one shared Instance, which SingleInstance hands to MoneyFactory when
 * the class is registered.
 */
namespace Kestrune.Services.Currencies;

/// <summary>The base of currency classes.</summary>
public abstract class CurrencyType<T> : ICurrencyType<T>
    where T : CurrencyType<T>, new()
{
    public static readonly T Instance = new();

    public abstract string Name { get; }

    public T SingleInstance => Instance;
}
