/*
 * Counts frames and adds up their durations until half a second is reached, then writes the
 * average rate and the longest frame and starts again from zero.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Velmora.DebugTools.Overlays;

/// <summary>Shows the frame rate and the longest frame of each half second.</summary>
public sealed class FrameRateLabel : Component
{
    private const float PeriodSeconds = 0.5f;

    [Authored]
    private readonly Text label = null!;

    private int frames;
    private float seconds;
    private float longest;

    protected override void OnUpdate()
    {
        frames++;
        seconds += Time.RealDelta;
        longest = MathF.Max(longest, Time.RealDelta);
        if (seconds < PeriodSeconds)
        {
            return;
        }

        // Divides by the time measured, not by the period: 31 frames in 0.516 s show as 60 FPS.
        label.Value = FormattableString.Invariant($"<b>{frames / seconds:F0} FPS</b>  longest {longest * 1000:F1} ms");
        (frames, seconds, longest) = (0, 0, 0);
    }
}
