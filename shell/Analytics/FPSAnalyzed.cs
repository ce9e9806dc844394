namespace Velmora.Shell.Analytics;

/// <summary>Signal: the statistics of a window of frames, in milliseconds.</summary>
public sealed record FPSAnalyzed(
    float AvgFrameLenght,
    float MaxFrameLenght,
    float MedianFrameLenght,
    float PercentileFrameLenght80,
    float PercentileFrameLenght95);
