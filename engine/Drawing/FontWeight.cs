namespace Kestrune.Engine.Drawing;

/// <summary>The weights of the game's one typeface.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}
