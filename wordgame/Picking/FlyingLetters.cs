using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;

namespace Game.Words.Picking;

/// <summary>The look of a letter that has left its block.</summary>
internal static class FlyingLetters
{
    private const float OutlineWidth = 0.05f;

    /// <summary>Gives it a new colour, outlined in its old ink, or it would vanish against the pale blocks that it passes.</summary>
    public static void DressForFlight(this Text letter, Color color) =>
        (letter.OutlineColor, letter.OutlineWidth, letter.Color) = (letter.Color, OutlineWidth, color);
}
