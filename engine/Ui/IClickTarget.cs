namespace Kestrune.Engine.Ui;

/// <summary>Hears a press and release that both fall on its object.</summary>
public interface IClickTarget
{
    void OnPointerClick(PointerEvent pointerEvent);
}
