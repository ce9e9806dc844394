using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Ui;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control, IClickTarget
{
    [Authored]
    private bool isOn;

    [Authored]
    private SceneObject? shownWhenOn;

    [Authored]
    private SceneObject? shownWhenOff;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
            {
                return;
            }

            isOn = value;
            ShowState();
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointerEvent)
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnWake() => ShowState();

    private void ShowState()
    {
        shownWhenOn?.IsActive = isOn;
        shownWhenOff?.IsActive = !isOn;
    }
}
