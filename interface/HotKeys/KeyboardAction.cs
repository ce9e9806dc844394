using Kestrune.Engine.Hosting;
using Kestrune.Engine.Input;

namespace Kestrune.Interface.HotKeys;

/// <summary>A hot key that is pressed with Ctrl and Alt.</summary>
public abstract class KeyboardAction : DebugAction
{
    public abstract Key Key { get; }

    public override bool IsTriggered =>
        Keyboard.Current.IsHeld(Key.Alt) && Keyboard.Current.IsHeld(Key.Ctrl) && Keyboard.Current.WentDownThisFrame(Key);

    public override string ToString() => $"HotKey '{Key}': {GetType().Name}";
}
