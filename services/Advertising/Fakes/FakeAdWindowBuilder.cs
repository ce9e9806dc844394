/*
 * ShowAd gives a fresh window a completion source and awaits it, so the way the window ends
 * supplies the result.
 */
using Kestrune.Interface.Windows;

namespace Kestrune.Services.Advertising.Fakes;

/// <summary>Opens the window of a test advertisement and waits for its result.</summary>
public sealed class FakeAdWindowBuilder(UiBuilder uiBuilder)
{
    private FakeAdWindow? window;

    public async Task<AdWatchResult> ShowAd(string placement, bool isRewarded)
    {
        var completion = new TaskCompletionSource<AdWatchResult>();
        var opened = window = uiBuilder.CreateWindow<FakeAdWindow>(UiRootType.Local);
        opened.Placement = placement;
        opened.Tcs = completion;
        opened.IsRewarded = isRewarded;

        var result = await completion.Task;
        // A later show may have replaced the field during the wait; ForceCloseAd must still reach
        // that newer window.
        if (window == opened)
        {
            window = null;
        }

        return result;
    }

    public void ForceCloseAd() => window?.Cancel();
}
