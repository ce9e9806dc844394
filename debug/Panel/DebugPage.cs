/*
 * Rebuilds the list whenever a tab is activated, so a tool starts anew each time it is shown.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Velmora.DebugTools.Panel;

/// <summary>The scrolling list of one tab's tools, each between a header and a line.</summary>
public sealed class DebugPage : Component
{
    [Authored]
    private readonly Template<DebugComponentHeader> headerPrefab = null!;

    [Authored]
    private readonly Template separationLine = null!;

    [Authored]
    private readonly UiRect content = null!;

    [Inject]
    public Container Container { get; set; } = null!;

    public void Show(List<Template<DebugComponent>> components)
    {
        // Walks a copy, because destroying a child at once changes the collection.
        foreach (var child in content.Children.ToArray())
        {
            child.DestroyNow();
        }

        content.FindInParents<ScrollView>()?.ScrollTo(0);
        foreach (var component in components)
        {
            // A prototype named "CheatsDebugComponent" gets the header "Cheats".
            headerPrefab.Instantiate(content).SetName(component.PrototypeObject.Name.Replace(nameof(DebugComponent), ""));
            Container.Instantiate(component, content);
            // WalletDebug removes the siblings directly before and after it, so the order of
            // header, tool and line must stay.
            separationLine.Instantiate(content);
        }
    }
}
