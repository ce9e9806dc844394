using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;

namespace Game.Words.Picking;

/// <summary>The look of a letter that has left its block.</summary>
internal static class FlyingLetters
{
    private const float OutlineWidth = 0.05f;

    /// <summary>Turns it white, outlined in its own ink, or it would vanish against the pale blocks that it passes.</summary>
    public static void DressForFlight(this Text letter) =>
        (letter.OutlineColor, letter.OutlineWidth, letter.Color) = (letter.Color, OutlineWidth, Color.White);
}
