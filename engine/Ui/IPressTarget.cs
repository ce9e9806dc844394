namespace Kestrune.Engine.Ui;

/// <summary>Hears a press on its object, and the end of that press wherever it happens.</summary>
public interface IPressTarget
{
    void OnPress(PointerEvent pointerEvent);

    /// <summary>The pointer was released, or a parent has taken the press over as a drag.</summary>
    void OnPressEnded();
}
