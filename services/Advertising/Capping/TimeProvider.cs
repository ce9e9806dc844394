/*
 * Supplies the capping rules with the current UTC time from the engine's clock.
 */
using Kestrune.Engine.Timing;

namespace Kestrune.Services.Advertising.Capping;

/// <summary>Reads the host's clock.</summary>
internal sealed class TimeProvider : ITimeProvider
{
    public DateTime CurrentTime => Time.Clock.GetUtcNow().UtcDateTime;
}
