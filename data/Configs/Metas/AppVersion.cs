namespace Kestrune.Data.Configs.Metas;

/// <summary>A version of the application.</summary>
public readonly record struct AppVersion(int Major, int Minor, int Build) : IComparable<AppVersion>
{
    public static bool operator <(AppVersion left, AppVersion right) => left.CompareTo(right) < 0;

    public static bool operator >(AppVersion left, AppVersion right) => left.CompareTo(right) > 0;

    public static bool operator <=(AppVersion left, AppVersion right) => left.CompareTo(right) <= 0;

    public static bool operator >=(AppVersion left, AppVersion right) => left.CompareTo(right) >= 0;

    public int CompareTo(AppVersion other) => (Major, Minor, Build).CompareTo((other.Major, other.Minor, other.Build));

    public override int GetHashCode() => (((Major * 397) ^ Minor) * 397) ^ Build;

    public override string ToString() => FormattableString.Invariant($"{Major}.{Minor}.{Build}");
}
