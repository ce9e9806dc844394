/*
 * Checks the value types of the game's money: how an Amount is printed and ordered, how a MoneyBag
 * merges Money, and how a MoneyFactory finds a currency by name, type or instance. These are plain
 * objects, so no game is started.
 */
using Kestrune.Services.Currencies;

namespace Game.Tests.Services;

public sealed class CurrencyTests
{
    /// <summary>
    /// Below 1000 the fraction is cut off, not rounded, and negative amounts are never shortened.
    /// 999,500 is shown in millions, as 0.9995 rounds to 1.00M, while 998,500 still counts in
    /// thousands. At 1e48 the suffixes have run out.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0")]
    [InlineData(999.6, "999")]
    [InlineData(-1_000_000, "-1000000")]
    [InlineData(1000, "1.00k")]
    [InlineData(1125, "1.12k")]            // halves go to the even neighbour
    [InlineData(998_500, "998.50k")]
    [InlineData(999_500, "1.00M")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(1e45, "1.00Gg")]
    [InlineData(1e48, "Infinity")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    public void An_amount_has_a_compact_text(double value, string text) => Assert.Equal(text, new Amount(value).ToString());

    [Fact]
    public void Amounts_are_totally_ordered()
    {
        // Unlike a double, an Amount that is not a number equals itself. It sorts below negative
        // infinity but above null.
        Amount notANumber = double.NaN;

        Assert.True(notANumber == new Amount(0) / 0);
        Assert.True(notANumber < double.NegativeInfinity);
        Assert.Equal(1, notANumber.CompareTo(null));
        Assert.Throws<ArgumentException>(() => notANumber.CompareTo("1"));
    }

    [Fact]
    public void A_bag_merges_money_of_one_currency_only()
    {
        var bag = new MoneyBag(new Money(Coin.Instance, 2));
        // Even an amount of 0 is not "had" while the bag holds no money of that currency.
        Assert.False(bag.Has<UnknownCurrency>(0));

        bag.Add(new Money(UnknownCurrency.Instance, 10));
        bag.Add(new Money(Coin.Instance, 3));

        Assert.True(bag.Has<Coin>(5));
        Assert.False(bag.Has<Coin>(6));
        Assert.True(bag.Has<UnknownCurrency>());
        Assert.Throws<InvalidOperationException>(
            () => new Money(Coin.Instance, 1).AddSame(new Money(UnknownCurrency.Instance, 1)));
    }

    [Fact]
    public void The_factory_makes_money_only_of_a_registered_single_instance()
    {
        var factory = new MoneyFactory();
        factory.Register<Coin>();

        Assert.Equal(new Money(Coin.Instance, 7), factory.Create("Coin", 7));
        Assert.Equal(factory.Create(Coin.Instance, 7), factory.Create<Coin>(7));
        Assert.Throws<ArgumentException>(factory.Register<Coin>);
        // A second Coin object is refused although its type is registered, because the factory
        // accepts just the single instance. An unregistered type fails differently, with
        // KeyNotFoundException.
        Assert.Throws<InvalidOperationException>(() => factory.Create(new Coin(), 1));
        Assert.Throws<KeyNotFoundException>(() => factory.Create<UnknownCurrency>(1));
        Assert.Equal(
            "No such currency found. Try these: \"Coin\", or add new currency using Register method.",
            Assert.Throws<KeyNotFoundException>(() => factory.TypeOf("Gem")).Message);
    }
}
