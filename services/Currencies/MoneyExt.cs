/*
 * Turns numbers into Money through one MoneyFactory, which must be set before the first call to
 * Of. The overload that takes a currency accepts only the registered instance, while the generic
 * ones look it up by class.
 */
using System.Runtime.CompilerServices;
using Kestrune.Engine.Hosting;

namespace Kestrune.Services.Currencies;

/// <summary>Shorthands for making money, such as <c>30.Of&lt;Coin&gt;()</c>.</summary>
public static class MoneyExt
{
    private static readonly EngineLocal<StrongBox<MoneyFactory>> Local = new(() => new StrongBox<MoneyFactory>());

    /// <summary>The application's factory, which the wallet module sets.</summary>
    public static MoneyFactory Factory
    {
        get => Local.Value.Value ?? throw new InvalidOperationException("The wallet module is not installed.");
        set => Local.Value.Value = value;
    }

    public static Money Of(this Amount amount, ICurrencyType currency) => Factory.Create(currency, amount);

    public static Money Of<T>(this Amount amount)
        where T : ICurrencyType => Factory.Create<T>(amount);

    /// <summary>
    /// The number types need overloads of their own, because C# applies no user-defined conversion
    /// to the receiver of an extension method.
    /// </summary>
    public static Money Of<T>(this double amount)
        where T : ICurrencyType => Factory.Create<T>(amount);

    public static Money Of<T>(this float amount)
        where T : ICurrencyType => Factory.Create<T>(amount);

    public static Money Of<T>(this int amount)
        where T : ICurrencyType => Factory.Create<T>(amount);
}
