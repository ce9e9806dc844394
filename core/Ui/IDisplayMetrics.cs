namespace Kestrune.Core.Ui;

/// <summary>A host service: what the device says about its display.</summary>
public interface IDisplayMetrics
{
    /// <summary>The density across and down.</summary>
    Vector2 DotsPerInch { get; }
}
