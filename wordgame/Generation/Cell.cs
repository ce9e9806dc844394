namespace Game.Words.Generation;

/// <summary>One cell of the generator's working grid.</summary>
internal sealed class Cell(int x, int y)
{
    public const char Empty = '\0';

    public readonly int x = x;
    public readonly int y = y;
    public char letter;

    public bool HasLetter => letter != Empty;
}
