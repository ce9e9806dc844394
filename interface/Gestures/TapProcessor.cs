/*
 * Remembers where the pointer was when the Tap action started, and raises Tapped with that
 * position, not the release position, if the pointer is still near it when the action is
 * performed.
 */
using Kestrune.Engine.Input;

namespace Kestrune.Interface.Gestures;

/// <summary>Recognises a quick press and release in one place.</summary>
internal sealed class TapProcessor
{
    private Vector2 pressPosition;

    public TapProcessor(GameplayActions actions, CustomInputSettings settings)
    {
        actions.Tap.Started += _ => pressPosition = Pointer.Current.Position;
        actions.Tap.Performed += _ =>
        {
            if (settings.IsNearPress(pressPosition, Pointer.Current.Position))
            {
                Tapped?.Invoke(pressPosition);
            }
        };
    }

    public event Action<Vector2>? Tapped;
}
