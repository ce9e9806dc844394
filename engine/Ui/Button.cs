using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Engine.Ui;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickTarget
{
    [Authored]
    private Action? onClick;

    /// <summary>Raised after the call that the template names.</summary>
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointerEvent)
    {
        if (!IsUsable)
        {
            return;
        }

        foreach (var listener in Delegate.EnumerateInvocationList(onClick + Clicked))
        {
            Log.Guard(listener);
        }
    }
}
