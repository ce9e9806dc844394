namespace Kestrune.Services.Advertising.Mediation;

/// <summary>What can happen to an advertisement.</summary>
public enum AdReportKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    Expanded,
    Collapsed,
    RevenuePaid,
}
