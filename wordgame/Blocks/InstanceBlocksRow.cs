using Kestrune.Engine.Scenes;

namespace Game.Words.Blocks;

/// <summary>The cell anchors of one row of the wall, from the left.</summary>
public sealed class InstanceBlocksRow
{
    public List<SceneObject> row = [];
}
