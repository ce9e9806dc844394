using Kestrune.Engine.Geometry;

namespace Game.Words.Wall;

/// <summary>Where a hand-laid word stands.</summary>
public sealed class ManualWordInfo
{
    public string word = "";
    public Vector2Int startPos;
    public bool vertical;
    public bool reverseOrder;
}
