namespace Kestrune.Engine.Ui;

/// <summary>How a control shows that it is hovered over, pressed or out of use.</summary>
public enum ControlLook
{
    /// <summary>It swells under the pointer and sinks when pressed, and is shaded as well.</summary>
    Spring,

    /// <summary>It only darkens: for rows and bars, which must keep their size.</summary>
    Shade,

    None,
}
