namespace Game.Tools.Levels;

/// <summary>What a level should ask of its player, each as a share of its words.</summary>
/// <param name="Readable">The words that can be swiped on the opening wall.</param>
/// <param name="Reversed">The words that are swiped backwards.</param>
/// <param name="Vertical">The words that are swiped along a column.</param>
/// <param name="Removals">The fewest words that must be found before every word has been readable.</param>
public readonly record struct LevelTargets(double Readable, double Reversed, double Vertical, double Removals)
{
    /// <summary>The targets a part of the way from these to others.</summary>
    public LevelTargets Toward(LevelTargets other, double part) => new(
        Readable + ((other.Readable - Readable) * part),
        Reversed + ((other.Reversed - Reversed) * part),
        Vertical + ((other.Vertical - Vertical) * part),
        Removals + ((other.Removals - Removals) * part));
}
