using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;

namespace Kestrune.Data.Localization.Views;

/// <summary>A component that shows itself at its start, and again whenever the language is switched.</summary>
public abstract class LocalizedView : Component
{
    [Inject]
    protected SignalBus SignalBus { get; private set; } = null!;

    [Inject]
    protected L10n L10n { get; private set; } = null!;

    protected abstract void UpdateView();

    protected override void OnStart()
    {
        UpdateView();
        SignalBus.Subscribe<LocalizationSwitched>(UpdateView);
    }

    protected override void OnDestroyed() => SignalBus.TryUnsubscribe<LocalizationSwitched>(UpdateView);
}
