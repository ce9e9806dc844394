using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Kestrune.Interface.Windows;

/// <summary>The base of windows. It takes the clicks that no control inside it wants.</summary>
public abstract class UiElement : Component, IClickTarget
{
    public bool IsHidden { get; protected set; }

    public virtual bool IsBlockingDrag => true;

    public virtual void OnPointerClick(PointerEvent pointerEvent)
    {
    }
}
