using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Kestrune.Interface.Sound.Controls;

/// <summary>Plays the tap, or a sound of its own, when it is called.</summary>
public class TapSound : Component
{
    [Inject]
    private GameSounds gameSounds = null!;

    [Authored]
    private Audio? overrideSound;

    public void Tap() => gameSounds.Tap(overrideSound);
}
