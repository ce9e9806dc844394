/*
 * Numbers the haptics from 0 by position, so the default value is Selection, not None.
 */
namespace Kestrune.Interface.Haptics;

/// <summary>The ready-made haptics.</summary>
public enum VibrationPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
