namespace Kestrune.Engine.Tweens;

/// <summary>How a looping tween goes from one loop into the next.</summary>
public enum LoopStyle
{
    Restart,
    BackAndForth,
}
