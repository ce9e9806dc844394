/*
 * Holds money entries in a list, where Add raises the entry with the same currency reference or
 * appends a new one. The constructor takes its content as it comes, without merging.
 */
namespace Kestrune.Services.Currencies;

/// <summary>A list of money in which <see cref="Add"/> merges by currency.</summary>
public sealed class MoneyBag(params Money[] content)
{
    private readonly List<Money> moneyList = [.. content];

    public void Add(Money money)
    {
        var index = moneyList.FindIndex(entry => entry.Type == money.Type);
        if (index < 0)
        {
            moneyList.Add(money);
            return;
        }

        moneyList[index] = moneyList[index].AddSame(money);
    }

    public bool Has<T>()
        where T : ICurrencyType => IndexOf<T>() >= 0;

    public bool Has<T>(Amount amount)
        where T : ICurrencyType => IndexOf<T>() is >= 0 and var index && moneyList[index].Amount >= amount;

    /// <summary>
    /// Matches by class and not by reference, and gives the first hit or -1.
    /// </summary>
    private int IndexOf<T>() => moneyList.FindIndex(entry => entry.Type is T);
}
