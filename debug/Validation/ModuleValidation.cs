/*
 * Creates one view per verification at start and moves the footer below them; the panel's height
 * follows a frame later, once the views can be measured.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Ui;

namespace Velmora.DebugTools.Validation;

/// <summary>Lists the modules that have checks of their own, with what those found.</summary>
public sealed class ModuleValidation : Component
{
    [Authored]
    private readonly Template<VerificationView> verificationViewPrefab = null!;

    [Authored]
    private readonly SceneObject footer = null!;

    [Authored]
    private readonly UiRect panelRect = null!;

    [Authored]
    private readonly ColumnLayout layoutGroup = null!;

    /// <summary>
    /// Kept so that the views can be measured after OnStart has returned.
    /// </summary>
    private readonly List<VerificationView> views = [];

    [Inject]
    public IDebugModuleVerifier DebugModuleVerifier { get; set; } = null!;

    [Inject]
    public Container Container { get; set; } = null!;

    protected override void OnStart()
    {
        foreach (var verification in DebugModuleVerifier.Verifications)
        {
            var view = Container.Instantiate(verificationViewPrefab, SceneObject);
            view.Init(verification);
            views.Add(view);
        }

        footer.SiblingIndex = footer.Parent!.Children.Count - 1;
        FitAfterLayout().Forget();
    }

    private async Task FitAfterLayout()
    {
        // Gives the layout a frame to arrange the new views before their heights are read.
        await this.WaitFrame();
        // Views of 40, 60 and 40 with a spacing of 10 give 140 + 20 = 160. Max keeps the number of
        // gaps from becoming -1 when there are no views.
        var height = views.Sum(view => view.FitHeight()) + (layoutGroup.Spacing * Math.Max(0, views.Count - 1));
        panelRect.Size = panelRect.Size with { Y = height };
    }
}
