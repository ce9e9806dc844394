/*
 * Writes gestures from IInputProvider to the log, in a debug build only. OnStart subscribes a
 * handler for each gesture it covers, and the handlers hand their flags and payload to Write,
 * which decides whether a line is logged. The flags are read at each event, not at subscription.
 */
using Kestrune.Core.Modules;
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Gestures;

namespace Kestrune.Interface.Input;

/// <summary>Logs the chosen gestures in a debug build.</summary>
public sealed class InputLogger : Component
{
    [Inject]
    private IInputProvider inputProvider = null!;

    [Authored]
    private bool logTap;

    [Authored]
    private bool logHold;

    [Authored]
    private bool logPointer;

    /// <summary>
    /// Has an effect only together with logPointer.
    /// </summary>
    [Authored]
    private bool logPointerMove;

    [Authored]
    private bool logDrag;

    /// <summary>
    /// Has an effect only together with logDrag.
    /// </summary>
    [Authored]
    private bool logDragMove;

    [Authored]
    private bool logSwipe;

    protected override void OnStart()
    {
        // Returns before subscribing, so a release build does no work for the events.
        if (!BuildInfo.IsDebug)
        {
            return;
        }

        inputProvider.OnTap += position => Write(logTap, "Tap at position", position);
        inputProvider.OnHold += position => Write(logHold, "Hold at position", position);
        inputProvider.OnPointerDown += position => Write(logPointer, "Pointer down at position", position);
        inputProvider.OnPointerMove += position => Write(logPointer && logPointerMove, "Pointer move at position", position);
        inputProvider.OnPointerUp += position => Write(logPointer, "Pointer up at position", position);
        inputProvider.OnDragStart += drag => Write(logDrag, "Drag start event, info", drag);
        inputProvider.OnDrag += drag => Write(logDrag && logDragMove, "Drag event, info", drag);
        inputProvider.OnDragEnd += drag => Write(logDrag, "Drag end event, info", drag);
        inputProvider.OnSwipe += swipe => Write(logSwipe, "Swipe event, direction", swipe);
    }

    private void Write<T>(bool isWanted, string gesture, T payload)
    {
        // The handlers stay subscribed after the component's end, so IsAlive keeps a destroyed
        // logger silent.
        if (isWanted && IsAlive)
        {
            // Invariant formatting keeps the decimal point in positions the same whatever the
            // machine's culture.
            Log.Info(FormattableString.Invariant($"<color=green>Input:</color> {gesture}: {payload}"));
        }
    }
}
