/*
 * Sets off a debug action in the frame in which the pointer goes down, provided that the
 * subclass's keys are held.
 */
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Input;

namespace Kestrune.Interface.HotKeys;

/// <summary>A press of the pointer while certain keys are held.</summary>
public abstract class MouseClickAction : DebugAction
{
    public abstract IEnumerable<Key> Keys { get; }

    /// <summary>
    /// Further keys may be held as well. With no Keys at all, any press triggers, because All is
    /// true for an empty sequence.
    /// </summary>
    public override bool IsTriggered => Pointer.Current.WentDownThisFrame && Keys.All(Keyboard.Current.IsHeld);

    protected string KeyNames => string.Join(", ", Keys.Select(key => $"'{key}'"));

    public override string ToString() => $"HotKeys {KeyNames}: {GetType().Name}";
}
