namespace Kestrune.Services.Advertising;

/// <summary>Shows and hides the banner.</summary>
public interface IBannerProvider
{
    void ShowBanner();

    void HideBanner();
}
