namespace Kestrune.Data.Identity;

/// <summary>Gives the installation its identity.</summary>
public interface IDeviceIdCreator
{
    /// <summary>Loads or creates the identity and puts it into <see cref="ResettableDeviceId"/>.</summary>
    void CreateOrLoad();
}
