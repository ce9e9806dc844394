using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Windows;

namespace Kestrune.Services.Advertising.Fakes;

/// <summary>Stands in for a full-screen advertisement: the tester chooses how it ends.</summary>
public sealed class FakeAdWindow : Window
{
    [Authored]
    private readonly Text placement = null!;

    [Authored]
    private readonly SceneObject enableWhenRewarded = null!;

    public string Placement { get; set; } = "";

    public bool IsRewarded { get; set; }

    public TaskCompletionSource<AdWatchResult>? Tcs { get; set; }

    /// <summary>An advertisement covers whatever offered it.</summary>
    public override bool IsPopup => true;

    public void Watch() => Finish(AdWatchResult.Watched);

    public void Cancel() => Finish(AdWatchResult.Closed);

    protected override void OnStart()
    {
        base.OnStart();
        placement.Value = Placement;
        enableWhenRewarded.IsActive = IsRewarded;
    }

    // A window that goes in any other way must still end its show, or the game would stay muted.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Tcs?.TrySetResult(AdWatchResult.Closed);
    }

    private void Finish(AdWatchResult result)
    {
        Tcs?.TrySetResult(result);
        Close();
    }
}
