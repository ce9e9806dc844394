using Kestrune.Interface.Windows;

namespace Velmora.Shell.Flow;

/// <summary>Carries the application's window builder into a slot, where the slot's own hides it.</summary>
public sealed record GlobalUiBuilderProvider(UiBuilder UiBuilder);
