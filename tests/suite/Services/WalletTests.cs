/*
 * Tests the wallet, the backpack and the views that show a balance. Start writes a configuration
 * with 100 coins and a chosen save behaviour, plus the layout used by the view tests, so the
 * amounts expected below count from 100. Wallet changes are observed through the
 * TransactionCompleted signal, which carries the currency, the new balance, the total spent and
 * the transaction. The backpack holds money apart from the wallet until ApplyToWallet moves it
 * over.
 */
using Game.Harness;
using Kestrune.Core.Ui;
using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Services.Currencies;
using Kestrune.Services.Wallets;
using Kestrune.Services.Wallets.Views;

namespace Game.Tests.Services;

public sealed class WalletTests
{
    [Fact]
    public void Every_change_of_a_balance_is_announced_and_a_refused_one_is_not()
    {
        using var game = Start();
        var wallet = game.Resolve<IWallet>();
        var changes = game.Listen<TransactionCompleted>();

        wallet.Add(20.Of<Coin>(), "gift");
        // The balance is 100 + 20 = 120, so 121 is one coin too many, while 120 may be spent down
        // to exactly zero.
        Assert.False(wallet.TrySpend(121.Of<Coin>(), "castle"));
        Assert.True(wallet.TrySpend(120.Of<Coin>(), "hat"));

        Assert.Equal(
            [
                new(Coin.Instance, 120, 0, new("gift", TransactionType.Received, 20)),
                new(Coin.Instance, 0, 120, new("hat", TransactionType.Spend, -120)),
            ],
            changes);
    }

    [Theory]
    [InlineData(WalletSaveBehaviour.DoNotSave, 0, 0)]
    [InlineData(WalletSaveBehaviour.SaveOnlyAfterSpent, 0, 1)]
    [InlineData(WalletSaveBehaviour.AlwaysSave, 1, 2)]
    public void The_configuration_decides_which_changes_ask_for_a_save(
        WalletSaveBehaviour behaviour, int afterAdd, int afterSpend)
    {
        using var game = Start(behaviour);
        var wallet = (Wallet)game.Resolve<IWallet>();
        var saves = new CountedSaves();
        // Replaces the real scheduler with one that counts requests; the property is reached
        // through the concrete Wallet, hence the cast above.
        wallet.SaveScheduler = saves;

        wallet.Add(1.Of<Coin>(), "gift");
        // Only 101 coins are there, so this is refused and must not ask for a save under any
        // behaviour.
        wallet.TrySpend(500.Of<Coin>(), "castle");
        Assert.Equal(afterAdd, saves.Count);

        wallet.TrySpend(1.Of<Coin>(), "hat");
        Assert.Equal(afterSpend, saves.Count);
    }

    [Fact]
    public void The_balance_and_the_total_spent_outlast_a_restart_and_the_backpack_does_not()
    {
        using var game = Start();
        game.Resolve<IBackpack>().Add(5.Of<Coin>());
        game.Resolve<IWallet>().TrySpend(30.5.Of<Coin>(), "hat");
        // Gives the save requested by the spend some frames to be carried out before the restart.
        game.StepFrames(3);

        using var restarted = game.Restart().StepUntilGameScene();
        var changes = restarted.Listen<TransactionCompleted>();
        restarted.Resolve<IWallet>().TrySpend(1.Of<Coin>(), "feather");

        // 100 - 30.5 - 1 = 68.5, and 30.5 + 1 = 31.5 spent. Had the save been lost, the configured
        // 100 would return and give 99 and 1. A new transaction is made because its signal reports
        // both numbers together.
        Assert.Equal<(double, double)>((68.5, 31.5), (changes[0].Value, changes[0].TotalSpent));
        Assert.Empty(restarted.Resolve<IBackpack>().GetContent());
    }

    [Fact]
    public void A_record_with_an_unknown_currency_is_refused_whole()
    {
        using var game = Start();
        var wallet = (Wallet)game.Resolve<IWallet>();
        // The valid coin account comes first on purpose: were accounts applied one by one, the
        // balance would already be 1 when "Gem" fails.
        var save = new WalletSave { Accounts = [new() { Currency = "Coin", Amount = 1 }, new() { Currency = "Gem" }] };

        Assert.Throws<KeyNotFoundException>(() => wallet.Deserialize(save, default));

        Assert.Equal<Amount>(100, wallet.GetAmountOf<Coin>());
    }

    [Fact]
    public void The_backpack_empties_into_the_wallet()
    {
        using var game = Start();
        var backpack = game.Resolve<IBackpack>();
        var changes = game.Listen<TransactionCompleted>();
        List<double> updates = [];
        backpack.OnUpdate += money => updates.Add(money.Amount);

        backpack.Add(40.Of<Coin>());
        Assert.False(backpack.TrySpend(41.Of<Coin>()));
        Assert.True(backpack.TrySpend(10.Of<Coin>()));
        backpack.ApplyToWallet();

        // The refused 41 raises no update; the final 0 comes from emptying the backpack.
        Assert.Equal([40, 30, 0], updates);
        // Filling and spending in the backpack announce nothing; the wallet sees a single receipt
        // of the remaining 40 - 10 = 30.
        Assert.Equal(new Transaction("Backpack", TransactionType.Received, 30), Assert.Single(changes).Transaction);
        Assert.Empty(backpack.GetContent());
    }

    [Fact]
    public void The_views_follow_the_balance_until_they_are_destroyed()
    {
        using var game = Start();
        // Counted before the views exist, so that the last check can prove they give back every
        // subscription they took.
        var subscriptions = game.Container.SignalBus.SubscriptionCount;
        var views = Resources.Load<Template>("Views").Instantiate(null, game.Container);
        views.FindInChildren<DebugCurrencyIndicator>()!.Currency = Coin.Instance;
        // The third child holds the PriceIndicator, which takes its price from the Hat on the same
        // object.
        views.Children[2].Add<Hat>();
        var texts = views.FindAllInChildren<Text>();

        game.StepSeconds(0.3f);
        Assert.Equal(["100", "Coin : 100", "1.50k$"], texts.Select(text => text.Value));
        // The price is red while 100 coins fall short of 1500. It turns green at exactly 1500, so
        // a balance equal to the price is enough.
        Assert.Equal(new Color(1, 0, 0), texts[2].Color);

        game.Resolve<IWallet>().Add(1400.Of<Coin>(), "gift");
        game.StepSeconds(0.3f);
        Assert.Equal(["1.50k", "Coin : 1.50k", "1.50k$"], texts.Select(text => text.Value));
        Assert.Equal(new Color(0, 1, 0), texts[2].Color);

        views.DestroyNow();
        Assert.Equal(subscriptions, game.Container.SignalBus.SubscriptionCount);
    }

    [Fact]
    public void The_debug_view_follows_the_changes_of_its_own_currency_alone()
    {
        using var game = Start();
        var views = Resources.Load<Template>("Views").Instantiate(null, game.Container);
        var view = views.FindInChildren<DebugCurrencyIndicator>()!;
        view.Currency = Coin.Instance;
        views.Children[2].Add<Hat>();
        game.Step();

        // Fired by hand while the wallet still holds 100: the 7 can only come from the signal. The
        // foreign currency follows last, so a view that ignored the currency would end up showing
        // 9.
        game.Container.SignalBus.Fire(new TransactionCompleted(Coin.Instance, 7, 0, new("test", TransactionType.Received, 7)));
        game.Container.SignalBus.Fire(
            new TransactionCompleted(UnknownCurrency.Instance, 9, 0, new("test", TransactionType.Received, 9)));

        Assert.Equal("Coin : 7", view.SceneObject.Get<Text>().Value);
    }

    [Fact]
    public void Every_registered_currency_has_an_icon()
    {
        using var game = Start();
        var icons = Icons.Get<WalletIcons>();

        Assert.All(game.Resolve<MoneyFactory>().Currencies, currency => Assert.NotNull(icons.IconByType(currency)));
        Assert.Throws<KeyNotFoundException>(() => icons.IconByType(UnknownCurrency.Instance));
    }

    /// <summary>
    /// The behaviour is written into the JSON by its enum name. With two dollar signs only doubled
    /// braces interpolate, so the single ones stay part of the JSON. The order of the three inner
    /// Rects matters, since tests reach the price view as Children[2] and compare texts in that
    /// order.
    /// </summary>
    private static TestGame Start(WalletSaveBehaviour behaviour = WalletSaveBehaviour.AlwaysSave)
    {
        var host = new TestHost()
            .WithFile("Configs/wallet_defaults.json", $$"""{ "SaveBehaviour": "{{behaviour}}", "currencies": { "Coin": 100 } }""")
            .WithFile("Views.xml", """
                <Rect>
                  <Rect><Text /><CurrencyIndicator currencyName="Coin" counter="#self" /></Rect>
                  <Rect><Text /><DebugCurrencyIndicator counter="#self" /></Rect>
                  <Rect><Text /><PriceIndicator text="#self" /></Rect>
                </Rect>
                """);
        return ServicesGame.Create(host).StepUntilAtRest();
    }

    private sealed class Hat : Component, IHasPrice
    {
        public Money Price => 1500.Of<Coin>();
    }
}
