namespace Kestrune.Services.Advertising.Capping;

/// <summary>Keeps interstitials from following other advertisements too closely.</summary>
public interface IAdCapping
{
    bool IsCapped(string placement);
}
