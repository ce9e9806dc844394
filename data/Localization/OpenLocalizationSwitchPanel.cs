namespace Kestrune.Data.Localization;

/// <summary>Asks for the language window.</summary>
public sealed class OpenLocalizationSwitchPanel;
