namespace Kestrune.Engine.Ui;

/// <summary>Lines up its active children from top to bottom.</summary>
public sealed class ColumnLayout() : LinearLayout(Axis.Vertical);
