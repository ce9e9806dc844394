/*
 * Names the cases that a HostEvent carries as its Kind, beside the properties detailing it.
 */
namespace Kestrune.Engine.Hosting;

/// <summary>What a <see cref="HostEvent"/> reports.</summary>
public enum HostEventKind
{
    PointerMoved,
    PointerPressed,
    PointerReleased,
    WheelTurned,
    KeyPressed,
    KeyReleased,
    TextTyped,
    Paused,
    Resumed,
    FocusGained,
    FocusLost,
    QuitRequested,
}
