namespace Kestrune.Engine.Ui;

/// <summary>A component that tells layouts how much room its object asks for.</summary>
public interface ILayoutElement
{
    /// <summary>Of an object's elements, the highest that answers a question is heard. Texts and layouts have 0.</summary>
    int LayoutPriority { get; }

    /// <summary>Widths are settled before heights are asked for, so a height may depend on the object's width.</summary>
    LayoutSize Measure(Axis axis);
}
