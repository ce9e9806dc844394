using System.Globalization;

namespace Kestrune.Services.Currencies;

/// <summary>A number of currency units. Its text is compact: 999, 1.50k, 1.23M.</summary>
public readonly struct Amount(double value) : IEquatable<Amount>, IComparable<Amount>, IComparable
{
    private const double Thousand = 1000;

    private readonly double value = value;

    /// <summary>The suffix of each power of a thousand.</summary>
    public static IReadOnlyList<string> Postfixes { get; } =
        ["", "k", "M", "B", "T", "P", "E", "Z", "Y", "Aa", "Bb", "Cc", "Dd", "Ee", "Ff", "Gg"];

    public static implicit operator Amount(int value) => new(value);

    public static implicit operator Amount(double value) => new(value);

    public static implicit operator double(Amount amount) => amount.value;

    public static Amount operator +(Amount left, Amount right) => left.value + right.value;

    public static Amount operator -(Amount left, Amount right) => left.value - right.value;

    public static Amount operator *(Amount amount, double factor) => amount.value * factor;

    public static Amount operator /(Amount amount, double divisor) => amount.value / divisor;

    public static bool operator ==(Amount left, Amount right) => left.Equals(right);

    public static bool operator !=(Amount left, Amount right) => !left.Equals(right);

    public static bool operator <(Amount left, Amount right) => left.CompareTo(right) < 0;

    public static bool operator >(Amount left, Amount right) => left.CompareTo(right) > 0;

    public static bool operator <=(Amount left, Amount right) => left.CompareTo(right) <= 0;

    public static bool operator >=(Amount left, Amount right) => left.CompareTo(right) >= 0;

    public bool Equals(Amount other) => value.Equals(other.value);

    public override bool Equals(object? obj) => obj is Amount other && Equals(other);

    public override int GetHashCode() => value.GetHashCode();

    public int CompareTo(Amount other) => value.CompareTo(other.value);

    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        Amount other => CompareTo(other),
        _ => throw new ArgumentException("Object must be of type Amount"),
    };

    public override string ToString()
    {
        if (value < Thousand)
        {
            return this.ToInt().ToString(CultureInfo.InvariantCulture);
        }

        var scaled = value;
        foreach (var postfix in Postfixes)
        {
            // Rounded first, so that 999 999 reads 1.00M and not 1000.00k.
            if (Math.Round(scaled) < Thousand)
            {
                return string.Create(CultureInfo.InvariantCulture, $"{Math.Round(scaled * 100) / 100:F2}{postfix}");
            }

            scaled /= Thousand;
        }

        return double.IsNaN(value) ? "NaN" : "Infinity";
    }
}
