namespace Kestrune.Data.Localization.Csv;

/// <summary>The punctuation of a comma-separated table.</summary>
public sealed record CsvConfig(char Delimiter, char QuotationMark, string NewLineMark)
{
    public static CsvConfig Default { get; } = new(',', '"', "\r\n");
}
