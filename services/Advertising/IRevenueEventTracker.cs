namespace Kestrune.Services.Advertising;

/// <summary>Reports what advertisements earn.</summary>
public interface IRevenueEventTracker
{
    event Action<AdRevenueInfo>? RevenueReceived;
}
