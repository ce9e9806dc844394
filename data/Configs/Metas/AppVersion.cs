/*
 * Orders versions by number, with all four operators resting on CompareTo.
 */
namespace Kestrune.Data.Configs.Metas;

/// <summary>A version of the application.</summary>
public readonly record struct AppVersion(int major, int minor, int build) : IComparable<AppVersion>
{
    public static bool operator <(AppVersion left, AppVersion right) => left.CompareTo(right) < 0;

    public static bool operator >(AppVersion left, AppVersion right) => left.CompareTo(right) > 0;

    public static bool operator <=(AppVersion left, AppVersion right) => left.CompareTo(right) <= 0;

    public static bool operator >=(AppVersion left, AppVersion right) => left.CompareTo(right) >= 0;

    /// <summary>
    /// Tuples compare from left to right, and a later part counts only when the earlier ones are
    /// equal: 1.10.0 is above 1.9.5, because 10 &gt; 9 decides before build is looked at.
    /// </summary>
    public int CompareTo(AppVersion other) => (major, minor, build).CompareTo((other.major, other.minor, other.build));

    public override int GetHashCode() => (((major * 397) ^ minor) * 397) ^ build;

    public override string ToString() => FormattableString.Invariant($"{major}.{minor}.{build}");
}
