namespace Kestrune.Core.Utils;

/// <summary>Pause, focus and quit, for services that are not components.</summary>
public interface IApplicationEventsTracker
{
    /// <summary>True on pausing, false on resuming.</summary>
    event Action<bool>? ApplicationPause;

    event Action? ApplicationQuitting;

    /// <summary>True on gaining the focus, false on losing it.</summary>
    event Action<bool>? ApplicationFocus;
}
