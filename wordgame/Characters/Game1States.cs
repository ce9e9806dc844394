namespace Game.Words.Characters;

/// <summary>What the character of the word game can be doing.</summary>
public enum Game1States
{
    Unknown,
    Idle,
}
