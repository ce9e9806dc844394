namespace Kestrune.Services.Advertising.Capping;

/// <summary>The time by which advertisements are capped.</summary>
public interface ITimeProvider
{
    /// <summary>In UTC.</summary>
    DateTime CurrentTime { get; }
}
