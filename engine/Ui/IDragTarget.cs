namespace Kestrune.Engine.Ui;

/// <summary>Hears the moves of a press that began on its object. A drag is never a click.</summary>
public interface IDragTarget
{
    void OnDragStarted(PointerEvent pointerEvent)
    {
    }

    void OnDragged(PointerEvent pointerEvent);
}
