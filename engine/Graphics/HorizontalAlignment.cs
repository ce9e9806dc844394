namespace Kestrune.Engine.Graphics;

/// <summary>Where lines of text stand between the sides of their rectangle.</summary>
public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
