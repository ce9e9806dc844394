using Kestrune.Engine.Content;

namespace Kestrune.Interface.Loading;

/// <summary>One move of the loading bar.</summary>
public sealed class FakeProgressStep
{
    /// <summary>How full the bar is after the move.</summary>
    [Within(0, 1)]
    public float step;

    /// <summary>Seconds of game time before the move.</summary>
    [Within(0)]
    public float time;
}
