namespace Kestrune.Services.Currencies;

/// <summary>Something that can be bought.</summary>
public interface IHasPrice
{
    Money Price { get; }
}
