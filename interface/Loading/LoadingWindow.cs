using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Timing;
using Kestrune.Interface.Windows;

namespace Kestrune.Interface.Loading;

/// <summary>Covers the start-up. Its bar follows authored steps, not the work that is being done.</summary>
public sealed class LoadingWindow : Window
{
    /// <summary>Logged when the player first sees what lies behind it.</summary>
    public const string ClosedLine = "The loading window has closed.";

    [Authored]
    private Image loadingProgress = null!;

    [Authored]
    private List<FakeProgressStep> progressSteps = [];

    public event Action? ProgressFinished;

    public bool IsFinished { get; private set; }

    protected override void OnWindowOpened() => StartRoutine(FillFakeProgress());

    protected override void BeforeClosing() => Log.Info(ClosedLine);

    private IEnumerator<Yield> FillFakeProgress()
    {
        foreach (var progress in progressSteps)
        {
            yield return Yield.Seconds(progress.time);
            loadingProgress.FillAmount = progress.step;
        }

        ProgressFinished?.Invoke();
        IsFinished = true;
    }
}
