using Kestrune.Engine.Ui;

namespace Kestrune.Interface.Widgets;

/// <summary>A button that acts once, until it is reset.</summary>
public sealed class OneClickButton : Button
{
    private bool pressed;

    public override void OnPointerClick(PointerEvent pointerEvent)
    {
        if (pressed || !IsUsable)
        {
            return;
        }

        pressed = true;
        base.OnPointerClick(pointerEvent);
    }

    public void ResetButton() => pressed = false;
}
