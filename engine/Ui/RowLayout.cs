namespace Kestrune.Engine.Ui;

/// <summary>Lines up its active children from left to right.</summary>
public sealed class RowLayout() : LinearLayout(Axis.Horizontal);
