namespace Kestrune.Services.Currencies;

/// <summary>An amount of one currency.</summary>
public readonly record struct Money(ICurrencyType Type, Amount Amount) : IHasAmount
{
    /// <exception cref="InvalidOperationException">The currencies differ.</exception>
    public Money AddSame(Money money2) =>
        money2.Type == Type ? new Money(Type, Amount + money2.Amount) : throw new InvalidOperationException();
}
