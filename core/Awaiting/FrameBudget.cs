using Kestrune.Engine.Timing;

namespace Kestrune.Core.Awaiting;

/// <summary>
/// The share of a frame that work which may wait for the next frame can take, leaving the rest to the drawing. It is
/// measured on the host's clock, so a stepped clock never spends it and every step of a test stays in one frame.
/// </summary>
public static class FrameBudget
{
    // Checked before each piece, so a frame may take this and the longest piece, some 4 ms at launch, and its drawing. At
    // 4 ms, eight launches had 4 to 10 frames each with over 8 ms of work; at 2.5 ms, with work done ahead held back as
    // well, 1 to 11, most under 6, but the home window came 70 to 170 ms later. At 3 ms it came as at 4.
    public static readonly TimeSpan Work = TimeSpan.FromMilliseconds(3);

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
