namespace Kestrune.Engine.Graphics;

/// <summary>How a picture meets its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched to it.</summary>
    Plain,

    /// <summary>As large as fits into it with its shape kept.</summary>
    KeepAspect,

    /// <summary>Stretched in the middle, with its borders kept.</summary>
    Sliced,
}
