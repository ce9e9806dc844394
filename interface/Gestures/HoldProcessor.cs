/*
 * Reports the build-up of a long press frame by frame, and its release if the pointer is still
 * near the press. The Hold action's start stores the position and launches the ReportProgress
 * coroutine; a move too far away or the pointer's release goes through EndHold, which stops it and
 * reports 0. Held is raised apart from this, when the Hold action is performed.
 */
using Kestrune.Core.Utils;
using Kestrune.Engine.Input;
using Kestrune.Engine.Input.Actions;
using Kestrune.Engine.Timing;

namespace Kestrune.Interface.Gestures;

/// <summary>Recognises a long press in one place, and reports how far it has come.</summary>
internal sealed class HoldProcessor
{
    private readonly CustomInputSettings settings;
    private readonly ICoroutineProvider coroutineProvider;
    private Vector2 pressPosition;
    private bool isHolding;
    private Routine? progressRoutine;

    public HoldProcessor(GameplayActions actions, CustomInputSettings settings, ICoroutineProvider coroutineProvider)
    {
        this.settings = settings;
        this.coroutineProvider = coroutineProvider;
        actions.Hold.Started += OnPressed;
        actions.Hold.Performed += OnReleasedAfterDuration;
        actions.PointerMove.Performed += OnMoved;
        actions.Pointer.Canceled += _ => EndHold();
    }

    public event Action<Vector2>? Held;

    public event Action<float>? Progressed;

    /// <summary>Drops a hold under way without an event.</summary>
    public void ForgetPress()
    {
        isHolding = false;
        if (progressRoutine is not null)
        {
            coroutineProvider.StopCoroutine(progressRoutine);
            progressRoutine = null;
        }
    }

    private void OnPressed(PlayerAction hold)
    {
        isHolding = true;
        pressPosition = Pointer.Current.Position;
        // The progress runs over the interaction's own MinSeconds, so the Hold action must have an
        // interaction.
        progressRoutine = coroutineProvider.StartCoroutine(ReportProgress(hold.Interaction!.MinSeconds));
    }

    private void OnMoved(PlayerAction move)
    {
        // EndHold clears isHolding, so further moves of the same press don't report 0 again.
        if (isHolding && !settings.IsNearPress(pressPosition, move.Value))
        {
            EndHold();
        }
    }

    private void OnReleasedAfterDuration(PlayerAction hold)
    {
        // Looks at the distance alone and not at isHolding, which the pointer's release also
        // clears.
        if (settings.IsNearPress(pressPosition, Pointer.Current.Position))
        {
            Held?.Invoke(pressPosition);
        }
    }

    private void EndHold()
    {
        // The routine is stopped before the 0 goes out, so no later progress of this press can
        // follow it.
        ForgetPress();
        Progressed?.Invoke(0);
    }

    private IEnumerator<Yield> ReportProgress(float duration)
    {
        var elapsed = 0f;
        // Reports before it adds the frame's time: a duration of 0.4 with frames of 0.2 gives 0,
        // 0.5 and then 1. A duration of 0 skips the loop, and with it the division.
        while (elapsed < duration)
        {
            Progressed?.Invoke(elapsed / duration);
            elapsed += Time.Delta;
            yield return Yield.NextFrame;
        }

        Progressed?.Invoke(1);
    }
}
