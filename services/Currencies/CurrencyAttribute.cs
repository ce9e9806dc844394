namespace Kestrune.Services.Currencies;

/// <summary>Marks a field that holds the name of a currency.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CurrencyAttribute : Attribute;
