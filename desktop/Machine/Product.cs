namespace Game.Desktop.Machine;

/// <summary>What the game is called on the player's machine.</summary>
internal static class Product
{
    public const string Name = "Marrowicks";
}
