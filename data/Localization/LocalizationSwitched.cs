namespace Kestrune.Data.Localization;

/// <summary>Fired after the player chose another language.</summary>
public sealed record LocalizationSwitched(SystemLanguage SystemLanguage);
