namespace Game.Words.Signals;

/// <summary>A level word was found, and the wall has settled without it.</summary>
public sealed class WordGuessed
{
    public string word = "";
}
