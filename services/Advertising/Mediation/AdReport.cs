namespace Kestrune.Services.Advertising.Mediation;

/// <summary>One callback of the mediation service. Only a failure has an error.</summary>
public sealed record AdReport(AdReportKind Kind, MediatedAd Ad, string? Error = null);
