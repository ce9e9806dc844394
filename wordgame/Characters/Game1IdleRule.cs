namespace Game.Words.Characters;

/// <summary>The character may always go idle.</summary>
public sealed class Game1IdleRule : Game1Rule
{
    public override bool IsValid => true;
}
