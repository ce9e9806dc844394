using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Levels;

/// <summary>Marks the object under which a level is played.</summary>
public sealed class Area : Component
{
    [Authored]
    public string AreaId { get; set; } = "Area_";
}
