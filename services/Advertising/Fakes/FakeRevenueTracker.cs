/*
 * Fulfils the revenue interface with an event that discards its handlers and never fires.
 */
namespace Kestrune.Services.Advertising.Fakes;

/// <summary>Test advertisements earn nothing.</summary>
public sealed class FakeRevenueTracker : IRevenueEventTracker
{
    public event Action<AdRevenueInfo>? RevenueReceived { add { } remove { } }
}
