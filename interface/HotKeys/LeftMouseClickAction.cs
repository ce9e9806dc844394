using Kestrune.Engine.Input;

namespace Kestrune.Interface.HotKeys;

/// <summary>A press of the left mouse button, and not of a finger, while certain keys are held.</summary>
public abstract class LeftMouseClickAction : MouseClickAction
{
    public override bool IsTriggered => !Pointer.Current.IsTouch && base.IsTriggered;

    public override string ToString() => $"LeftMouse with Keys {KeyNames}: {GetType().Name}";
}
