/*
 * Turns hover and press events into a scale and brightness on the control's object. The handlers
 * only set flags; each late update derives the wanted look from them and moves the shown look
 * towards it. IsUsable decides whether hovering and pressing show at all.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Ui;

/// <summary>The base of all that the player operates. It shows when it is hovered over, pressed or out of use.</summary>
public abstract class Control : Component, IHoverTarget, IPressTarget
{
    private const float LookChangePerSecond = 28;
    private const float CloseEnough = 0.001f;

    // Scale, then brightness.
    private static readonly Vector2 PlainLook = new(1, 1);
    private static readonly Vector2 HoveredLook = new(1.04f, 0.96f);
    private static readonly Vector2 PressedLook = new(0.94f, 0.86f);
    private static readonly Vector2 DisabledLook = new(1, 0.7f);

    private Vector2 shownLook = PlainLook;
    private bool isHovered;
    private bool isPressed;

    /// <summary>A control that is not interactable still keeps the pointer from what lies behind it.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    [Authored]
    public ControlLook Look { get; set; }

    /// <summary>Whether the control and every alpha group around it are interactable.</summary>
    public bool IsUsable
    {
        get
        {
            // Starts at the control's own object; one enabled group that bars interaction, at any
            // level, is enough.
            for (var member = SceneObject; member is not null; member = member.Parent)
            {
                if (member.Find<AlphaGroup>() is { IsEnabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable;
        }
    }

    private Vector2 WantedLook
    {
        get
        {
            // A press shows only while the pointer is also over the control. Being barred by a
            // group gives the plain look; the disabled look needs Interactable itself to be false.
            var look = !Interactable ? DisabledLook : !isHovered || !IsUsable ? PlainLook : isPressed ? PressedLook : HoveredLook;
            return Look switch
            {
                ControlLook.Spring => look,
                ControlLook.Shade => look with { X = 1 },
                _ => PlainLook,
            };
        }
    }

    public void OnHover(bool isOver) => isHovered = isOver;

    public virtual void OnPress(PointerEvent pointerEvent) => isPressed = true;

    public void OnPressEnded() => isPressed = false;

    protected internal override void OnLateUpdate()
    {
        var wanted = WantedLook;
        if (wanted != shownLook)
        {
            // The exponential keeps the pace independent of the frame rate: a frame of 1/60 s
            // leaves about 63% of the gap.
            var next = Vector2.Lerp(wanted, shownLook, MathF.Exp(-LookChangePerSecond * Time.RealDelta));
            // Snaps at the end, because the curve alone only creeps closer.
            Show(Vector2.Distance(next, wanted) < CloseEnough ? wanted : next);
        }
    }

    /// <summary>
    /// Pointer events reach only running components, so a flag left set could miss the call that
    /// clears it.
    /// </summary>
    protected override void OnDisabled()
    {
        (isHovered, isPressed) = (false, false);
        Show(PlainLook);
    }

    private void Show(Vector2 look)
    {
        shownLook = look;
        (SceneObject.DrawnScale, SceneObject.Brightness) = (look.X, look.Y);
    }
}
