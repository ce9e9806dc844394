using Kestrune.Engine.Ui;

namespace Kestrune.Interface.Sound.Controls;

/// <summary>Plays the tap at every change of the toggle on its object.</summary>
public sealed class TapSoundToggle : TapSound
{
    protected override void OnStart() => SceneObject.Get<Toggle>().Changed += _ => Tap();
}
