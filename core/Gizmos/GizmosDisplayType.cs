namespace Kestrune.Core.Gizmos;

/// <summary>When an editing tool shows a marker.</summary>
public enum GizmosDisplayType
{
    Always,
    OnlyWhenSelected,
}
