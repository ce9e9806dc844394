using Kestrune.Core.Collections;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;

namespace Velmora.Shell.Analytics;

/// <summary>
/// Measures real frame times, and fires <see cref="FPSAnalyzed"/> for every <see cref="FramesCount"/> of them. A frame that
/// the host held back while nothing moved is not counted: it was not slow, there was nothing to show.
/// </summary>
public sealed class FPSCounter : Component
{
    public const int FramesCount = 1200;

    private const float MillisecondsPerSecond = 1000;

    private readonly RankedBST<float> framesLengthBST = new(capacity: FramesCount);

    [Inject]
    private readonly SignalBus signalBus = null!;

    private int currentFrame;
    private float sum;

    protected override void OnUpdate()
    {
        if (Time.EndsRest)
        {
            return;
        }

        if (currentFrame >= FramesCount)
        {
            Report();
        }

        framesLengthBST.Insert(Time.RealDelta);
        sum += Time.RealDelta;
        currentFrame++;
    }

    private void Report()
    {
        var statistics = new FPSAnalyzed(
            AvgFrameLenght: sum / FramesCount * MillisecondsPerSecond,
            MaxFrameLenght: Percentile(100),
            MedianFrameLenght: Percentile(50),
            PercentileFrameLenght80: Percentile(80),
            PercentileFrameLenght95: Percentile(95));

        // Before the signal, or a subscriber that fails would get the same report in every frame.
        framesLengthBST.Clear();
        currentFrame = 0;
        sum = 0;
        signalBus.Fire(statistics);
    }

    private float Percentile(int percent) => framesLengthBST.FindKthSmallest(FramesCount * percent / 100) * MillisecondsPerSecond;
}
