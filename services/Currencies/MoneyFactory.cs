/*
 * Registers each currency under its class and its name, and hands out Money that refers to the
 * registered instance. Register puts the same reference in both dictionaries; the Create overloads
 * and TypeOf only look it up. Account and MoneyBag.Add compare currencies by reference, so they
 * depend on this.
 */
namespace Kestrune.Services.Currencies;

/// <summary>Knows every currency by class and by name, and makes money of them.</summary>
public sealed class MoneyFactory
{
    private readonly Dictionary<Type, ICurrencyType> currencies = [];
    private readonly OrderedDictionary<string, ICurrencyType> currenciesByName = [];

    /// <summary>In the order of their registration.</summary>
    public IReadOnlyList<ICurrencyType> Currencies => currenciesByName.Values;

    /// <exception cref="ArgumentException">The class or its name is registered already.</exception>
    public void Register<T>()
        where T : ICurrencyType<T>, new()
    {
        var currency = new T().SingleInstance;
        // The name goes first: registering a class twice throws here and leaves the class
        // dictionary as it was.
        currenciesByName.Add(currency.Name, currency);
        currencies.Add(typeof(T), currency);
    }

    public Money Create<T>(Amount amount)
        where T : ICurrencyType => new(currencies.GetValueOrDefault(typeof(T)) ?? throw NotFound(), amount);

    /// <summary>
    /// An unregistered class makes the indexer throw KeyNotFoundException; a second instance of a
    /// registered class fails the comparison.
    /// </summary>
    public Money Create(ICurrencyType currency, Amount amount) => currencies[currency.GetType()] == currency
        ? new Money(currency, amount)
        : throw new InvalidOperationException(
            "You should only use the reference to ICurrencyType provided by SingleInstance property.");

    public Money Create(string typeName, Amount amount) => new(TypeOf(typeName), amount);

    public ICurrencyType TypeOf(string typeName) => currenciesByName.GetValueOrDefault(typeName) ?? throw NotFound();

    private KeyNotFoundException NotFound()
    {
        var names = string.Join(", ", currenciesByName.Keys.Select(name => $"\"{name}\""));
        return new KeyNotFoundException(
            $"No such currency found. Try these: {names}, or add new currency using Register method.");
    }
}
