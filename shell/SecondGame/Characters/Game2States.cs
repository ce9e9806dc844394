namespace Velmora.Shell.SecondGame.Characters;

/// <summary>What the character of the second game can be doing.</summary>
public enum Game2States
{
    Unknown,
    Idle,
}
