/*
 * Checks the views that show localized texts inside a running game. StartWithViews waits until
 * loading is over and places a template with a language button, a label and a sound toggle under
 * the local UI root. The tests then change the language or the sound switch and read the labels
 * back with TextsIn. The loading window is checked on its own, while it is still open.
 */
using Game.Harness;
using Kestrune.Data.Localization;
using Kestrune.Data.Localization.Views;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Loading;
using Kestrune.Interface.Sound;
using Kestrune.Interface.Windows;

namespace Game.Tests.Data;

public sealed class LocalizedViewTests
{
    /// <summary>
    /// The toggle borrows two shipped keys, "loading" for on and "languageTitle" for off, so its
    /// state can be read from its label. It finds its image on its own object and its label by id.
    /// </summary>
    private const string Views = """
        <Rect stretch="0">
          <Use template="Common/Parts/LanguageButton" />
          <Rect><Text /><LocalizedText key="languageTitle" /></Rect>
          <Rect>
            <Image />
            <LocalizedSettingsToggle image="#self" label="#label" settingsType="Sound" onTextKey="loading"
                offTextKey="languageTitle" onImage="Common/Icons/SoundOn" offImage="Common/Icons/SoundOff" />
            <Rect id="label"><Text /></Rect>
          </Rect>
        </Rect>
        """;

    [Fact]
    public void Choosing_a_language_changes_every_label_at_once_and_holds_after_a_restart()
    {
        using var game = StartWithViews(out var views);
        Assert.Equal(["English", "Language", "Loading"], TextsIn(views));

        game.Click(views.FindInChildren<OpenLocalizationSwitchButton>()!);
        // The click and this signal together must leave just one panel open.
        game.Container.SignalBus.Fire<OpenLocalizationSwitchPanel>();
        game.StepSeconds(1);
        var window = Assert.Single(SceneDirector.FindAll<LocalizationSwitchPanel>());
        Assert.Equal(["English", "Deutsch", "Español", "Русский"], TextsIn(window.LocalizationItems[0].SceneObject.Parent!));

        game.Click(window.LocalizationItems[3]);
        // No step lies between the click and this check: the labels must change within the click
        // itself.
        Assert.Equal(["Русский", "Язык", "Загрузка"], TextsIn(views));
        game.StepUntil(() => !window.IsAlive);

        // A restarted game must read the choice back from what the first one stored.
        using var next = game.Restart().StepUntilGameScene();
        Assert.Equal(SystemLanguage.Russian, next.Resolve<L10n>().Current);
    }

    [Fact]
    public void A_toggle_follows_its_switch_and_destroyed_views_stop_listening()
    {
        using var game = StartWithViews(out var views);
        var bus = game.Container.SignalBus;

        // The switch is set before the signal is fired, so that the setting and the signal agree
        // when the toggle reacts.
        game.Resolve<ISounds>().SoundsEnabled = false;
        bus.Fire(new SettingsChanged(SettingsType.Sound, false));
        var toggle = views.FindInChildren<LocalizedSettingsToggle>()!.SceneObject;
        Assert.Equal(("SoundOff", "Language"), (toggle.Get<Image>().Picture!.AssetName, TextsIn(toggle).Single()));

        var subscriptions = bus.SubscriptionCount;
        views.Destroy();
        game.Step();
        // The template's views hold four subscriptions in all. Adding a listening view to the
        // template changes this number.
        Assert.Equal(subscriptions - 4, bus.SubscriptionCount);
    }

    [Fact]
    public void The_loading_window_speaks_the_systems_language_and_shows_a_tip()
    {
        using var game = new TestGame(new TestHost { LanguageCode = "de" }).StepUntilGameScene();
        var l10n = game.Resolve<L10n>();

        var texts = TextsIn(SceneDirector.Find<LoadingWindow>()!.SceneObject).ToList();

        Assert.Contains("Wird geladen", texts);
        // Exactly one of the tips may be on show, whichever it is.
        Assert.Single(l10n.GetAllWithPrefix("loadingTip"), key => texts.Contains(l10n.Localize(key)));
    }

    /// <summary>
    /// The caller owns the game and must dispose it. The step after placing the template gives the
    /// views a frame before their texts are read.
    /// </summary>
    private static TestGame StartWithViews(out SceneObject views)
    {
        var game = new TestGame(new TestHost().WithFile("Views.xml", Views)).StepUntilGameScene();
        game.StepUntil(() => SceneDirector.Find<LoadingWindow>() is null);
        var root = SceneDirector.FindAll<UiRoot>().Single(root => root.Type == UiRootType.Local);
        views = Resources.Load<Template>("Views").Instantiate(root.WindowsParent, game.Container);
        game.Step();
        return game;
    }

    private static IEnumerable<string> TextsIn(SceneObject root) => root.FindAllInChildren<Text>().Select(text => text.Value);
}
