namespace Kestrune.Interface.HotKeys;

/// <summary>Where modules register the hot keys of a debug build.</summary>
public interface IHotKeyDebug
{
    /// <summary>Injects the action and adds it after those registered so far.</summary>
    void RegisterAction(DebugAction action);
}
