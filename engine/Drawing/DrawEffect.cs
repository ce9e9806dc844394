namespace Kestrune.Engine.Drawing;

/// <summary>How a command's colour meets its picture and what lies behind it.</summary>
internal enum DrawEffect
{
    Tint,

    /// <summary>Tinted, and added as light.</summary>
    Glow,

    /// <summary>The picture's shape in the one colour.</summary>
    Silhouette,
}
