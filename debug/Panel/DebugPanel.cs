/*
 * Collects its tabs on waking, then at start loads the tool templates, shares them out by tab id
 * and opens the tab remembered from last time. A click leads to Activate, which recolours the
 * tabs, lets DebugPage rebuild the list and stores the new index. While enabled, the panel marks
 * the input provider as covered.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Gestures;

namespace Velmora.DebugTools.Panel;

/// <summary>Sorts the tools of the folder "DebugPanel" into tabs, and shows one tab at a time.</summary>
public sealed class DebugPanel : DebugViewParameter<float>
{
    private const string ComponentsFolder = "DebugPanel";

    [Authored]
    private readonly DebugPage debugPage = null!;

    [Authored]
    private readonly AlphaGroup canvasGroup = null!;

    [Inject]
    private readonly DebugPanelAlphaController alphaController = null!;

    [Inject]
    private readonly DebugTabSettings tabSettings = null!;

    [Inject]
    private readonly LastTabIndexProvider lastTabIndexProvider = null!;

    [Inject]
    private readonly IInputProvider inputProvider = null!;

    private List<DebugTab> tabs = [];
    private DebugTab? currentTab;

    public override void ApplyValue(float value) => canvasGroup.Alpha = value;

    public void Close() => SceneObject.Destroy();

    /// <summary>
    /// The order found here decides which id each tab gets and what a remembered index means.
    /// </summary>
    protected override void OnWake() => tabs = SceneObject.FindAllInChildren<DebugTab>(includeInactive: true);

    protected override void OnEnabled() => inputProvider.IsCovered = true;

    protected override void OnDisabled() => inputProvider.IsCovered = false;

    protected override void OnStart()
    {
        var ids = tabSettings.ids;
        var components = Resources.LoadAll<Template<DebugComponent>>(ComponentsFolder)
            .OrderBy(each => each.Prototype.priority)
            .ToList();
        // Zip ends with the shorter list: with four tabs and three ids, the fourth tab gets no
        // label or click handler here.
        foreach (var (tab, id) in tabs.Zip(ids))
        {
            tab.TabLabel.Value = id;
            tab.Components.AddRange(components.Where(each => each.Prototype.tabId == id && each.Prototype.needToShow));
            tab.TabButton.Clicked += () => Activate(tab);
            tab.Draw(isActive: false);
        }

        // Tools whose id is not in the settings go to the last tab, after its own.
        tabs[^1].Components.AddRange(components.Where(each => !ids.Contains(each.Prototype.tabId)));
        // An index outside the list, such as 5 with four tabs, gives null and so opens the first
        // tab.
        Activate(tabs.ElementAtOrDefault(lastTabIndexProvider.GetLastIndex()) ?? tabs[0]);
        alphaController.SetInstance(this);
    }

    private void Activate(DebugTab tab)
    {
        // The old tab is dimmed first, so that a click on the open tab leaves it lit.
        currentTab?.Draw(isActive: false);
        tab.Draw(isActive: true);
        currentTab = tab;
        debugPage.Show(tab.Components);
        lastTabIndexProvider.SetLastIndex(tabs.IndexOf(tab));
    }

    /// <summary>Makes an injected panel as a copy of the object that a component is on.</summary>
    public sealed class Factory(Container container)
    {
        public DebugPanel Create(Component prototype) => prototype.SceneObject.Clone(injector: container).Get<DebugPanel>();
    }
}
