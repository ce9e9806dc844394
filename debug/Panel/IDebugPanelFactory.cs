namespace Velmora.DebugTools.Panel;

/// <summary>Opens a new debug panel on top of everything.</summary>
public interface IDebugPanelFactory
{
    DebugPanel Create();
}
