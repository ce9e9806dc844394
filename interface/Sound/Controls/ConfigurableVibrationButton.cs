namespace Kestrune.Interface.Sound.Controls;

/// <summary>Another name for a button that plays an authored pattern.</summary>
public sealed class ConfigurableVibrationButton : AdvancedVibrationButton;
