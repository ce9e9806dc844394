using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;

namespace Velmora.DebugTools.Panel;

/// <summary>Opens the debug panel. Hidden, it still takes clicks: there is no other way back to its switch.</summary>
public sealed class DebugButton : DebugOnlyView
{
    [Authored]
    private readonly AlphaGroup canvasGroup = null!;

    private DebugPanel? panel;

    [Inject]
    public IDebugPanelFactory DebugPanelFactory { get; set; } = null!;

    [Inject]
    public DebugButtonVisibilityController DebugButtonVisibilityController { get; set; } = null!;

    public override void ApplyValue(bool value) => canvasGroup.Alpha = value ? 1 : 0;

    public void ShowDebugPanel()
    {
        if (panel is not { IsAlive: true })
        {
            panel = DebugPanelFactory.Create();
        }
    }

    protected override void OnStart() => DebugButtonVisibilityController.SetInstance(this);
}
