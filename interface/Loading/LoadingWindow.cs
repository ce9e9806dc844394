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

    // Once it has faded out, not as it begins to: those who wait for the line want the screen behind it.
    protected override void OnWake() => Closed += () => Log.Info(ClosedLine);

    protected override void OnWindowOpened() => StartRoutine(FillFakeProgress());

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
