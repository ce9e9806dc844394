/*
 * Forwards each FPSAnalyzed signal as one "FPS" event. FPSCounter fires the signal once for a full
 * window of 1200 counted frames and has already converted the values to milliseconds, so the
 * handler only puts them under their parameter names and does no arithmetic.
 */
using Kestrune.Engine.Signals;
using Kestrune.Services.Analytics;

namespace Velmora.Shell.Analytics;

/// <summary>Sends the frame-time statistics.</summary>
public sealed class PerformanceEventsRouter(SignalBus signalBus) : AnalyticEventsRouter
{
    protected override void Subscribe() => signalBus.Subscribe<FPSAnalyzed>(OnFPSAnalyzed);

    protected override void Unsubscribe() => signalBus.Unsubscribe<FPSAnalyzed>(OnFPSAnalyzed);

    // The reports know the parameters by these spellings.
    private void OnFPSAnalyzed(FPSAnalyzed statistics) => Send("FPS", Parameters.Value
        .Add("avgFrameLength", statistics.AvgFrameLenght)
        .Add("maxFrameLenght", statistics.MaxFrameLenght)
        .Add("medFrameLenght", statistics.MedianFrameLenght)
        .Add("percentile_80", statistics.PercentileFrameLenght80)
        .Add("percentile_95", statistics.PercentileFrameLenght95));
}
