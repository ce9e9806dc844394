using Kestrune.Engine.Ui;

namespace Kestrune.Interface.Sound.Controls;

/// <summary>Plays the tap at every click of the button on its object.</summary>
public sealed class TapSoundButton : TapSound
{
    protected override void OnStart() => SceneObject.Get<Button>().Clicked += Tap;
}
