using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Ui;

namespace Kestrune.Interface.Sound.Controls;

/// <summary>Ties the toggle on its object to one of the player's switches.</summary>
public abstract class SettingsToggle : Component
{
    [Inject]
    private SignalBus signalBus = null!;

    /// <summary>Whether the toggle is on while the switch is off, as when its mark is a bar across an icon.</summary>
    [Authored]
    private bool inverted = true;

    private Toggle toggle = null!;

    protected abstract bool InitialState { get; }

    protected abstract SettingsType Type { get; }

    protected abstract void UpdateSettingsInternal(bool state);

    protected override void OnWake() => toggle = SceneObject.Get<Toggle>();

    protected override void OnStart()
    {
        toggle.IsOn = InitialState ^ inverted;
        toggle.Changed += OnToggled;
    }

    private void OnToggled(bool isOn)
    {
        var state = isOn ^ inverted;
        UpdateSettingsInternal(state);
        signalBus.Fire(new SettingsChanged(Type, state));
    }
}
