using Kestrune.Core.Modules;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;

namespace Kestrune.Interface.HotKeys;

/// <summary>Polls the hot keys in every frame of a debug build, and never in a release build.</summary>
public sealed class HotKeyDebug(Container container) : IHotKeyDebug, IInitializable, ITickable
{
    private readonly List<DebugAction> actions = [];
    private bool isPolling;

    public void RegisterAction(DebugAction action)
    {
        container.Inject(action);
        actions.Add(action);
    }

    public void Initialize() => isPolling = BuildInfo.IsDebug;

    public void Tick()
    {
        if (isPolling)
        {
            UpdateActions();
        }
    }

    private void UpdateActions()
    {
        // By index: an action may register another.
        for (var i = 0; i < actions.Count; i++)
        {
            if (actions[i] is { IsTriggered: true } action)
            {
                Log.Info($"<color=cyan>{action}</color>");
                action.Action();
            }
        }
    }
}
