namespace Kestrune.Services.Currencies;

/// <summary>Something that comes in an amount.</summary>
public interface IHasAmount
{
    Amount Amount { get; }
}
