using Kestrune.Engine.Timing;

namespace Kestrune.Core.Awaiting;

/// <summary>
/// The share of a frame that work which may wait for the next frame can take, leaving the rest to the drawing. It is
/// measured on the host's clock, so a stepped clock never spends it and every step of a test stays in one frame.
/// </summary>
public static class FrameBudget
{
    public static readonly TimeSpan Work = TimeSpan.FromMilliseconds(4);

    public static bool IsSpent => Time.SinceFrameBegan >= Work;

    /// <summary>Goes on in the next frame if this one's budget is spent, else at once.</summary>
    public static async Task NextFrameIfSpent()
    {
        if (IsSpent)
        {
            await 0f;
        }
    }
}
