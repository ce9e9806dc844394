using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Kestrune.Interface.Sound.Controls;

/// <summary>Vibrates at every click of the button on its object.</summary>
public abstract class TapVibrationButton : Component
{
    [Inject]
    protected GameSounds GameSounds { get; private set; } = null!;

    protected abstract void Vibrate();

    protected override void OnWake()
    {
        var targetButton = SceneObject.Get<Button>();
        targetButton.Clicked += Vibrate;
    }
}
