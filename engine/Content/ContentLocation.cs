namespace Kestrune.Engine.Content;

/// <summary>A line of a content file.</summary>
public readonly record struct ContentLocation(string File, int Line)
{
    public override string ToString() => FormattableString.Invariant($"{File}:{Line}");
}
