namespace Velmora.Shell.Windows;

/// <summary>The shell's offer of a revive.</summary>
public sealed class ReviveWindow : ReviveWindow<ReviveWindowOptions>;
