using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Scenes;

namespace Game.Words.Picking;

/// <summary>The screen layer on which the letters of a bucket word fly, and their ink.</summary>
public sealed class BucketFlightLayer : Component
{
    [Authored]
    private Color color = Color.White;

    public Color Color => color;
}
