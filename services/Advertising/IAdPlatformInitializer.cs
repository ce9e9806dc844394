namespace Kestrune.Services.Advertising;

/// <summary>Starts the advertising network.</summary>
public interface IAdPlatformInitializer
{
    void Start();
}
