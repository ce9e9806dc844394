namespace Kestrune.Services.Currencies;

/// <summary>Conversions of an <see cref="Amount"/>.</summary>
public static class AmountExt
{
    /// <summary>Truncates toward zero.</summary>
    public static int ToInt(this Amount amount) => (int)(double)amount;
}
