namespace Game.Words.Wall;

/// <summary>How far a hand-laid word moves the blocks in its way.</summary>
public sealed class LetterDisplacementInfo
{
    public string word = "";
    public bool vertical;
    public int displacement;
    public List<string> guids = [];
}
