/*
 * Builds one row per option when the panel starts, then grows the panel by the rows' height and
 * moves the footer below them. Subclasses supply the options and the row template, and Reset goes
 * through the rows kept in the list.
 */
using Kestrune.Core.Options;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Options;

/// <summary>Lists the options of one kind above a footer, or removes itself if there are none.</summary>
public abstract class DebugOptionsPanel<T> : Component
    where T : class, IDebugOption
{
    [Authored]
    private readonly SceneObject footer = null!;

    [Authored]
    private readonly UiRect panelRect = null!;

    private readonly List<DebugOptionView<T>> views = [];

    [Inject]
    public Container Container { get; set; } = null!;

    protected abstract DebugOptions<T> DebugOptions { get; }

    protected abstract Template<DebugOptionView<T>> DebugOptionView { get; }

    public void Reset() => views.ForEach(view => view.ResetToDefault());

    protected override void OnStart()
    {
        if (DebugOptions.Options.Count == 0)
        {
            SceneObject.Destroy();
            return;
        }

        foreach (var option in DebugOptions.Options)
        {
            var view = Container.Instantiate(DebugOptionView, SceneObject);
            view.Init(option);
            views.Add(view);
        }

        // The height comes from the prototype: three options with a 40 high row add 120 to the
        // authored height.
        panelRect.SizeDelta += new Vector2(0, DebugOptionView.Prototype.UiRect.Size.Y * views.Count);
        // The rows were added after the footer, so it moves to its parent's last index: 4 of 5
        // children.
        footer.SiblingIndex = footer.Parent!.Children.Count - 1;
    }
}
