namespace Velmora.Shell.SecondGame.Characters;

/// <summary>The character may always go idle.</summary>
public sealed class Game2IdleRule : Game2Rule
{
    public override bool IsValid => true;
}
