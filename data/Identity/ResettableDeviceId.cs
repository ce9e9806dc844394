using Kestrune.Engine.Injection;

namespace Kestrune.Data.Identity;

/// <summary>The random identity of this installation, which advertising and analytics use as the user id.</summary>
public sealed class ResettableDeviceId
{
    private string value = "";

    [Inject]
    public IDeviceIdCreator DeviceIdCreator { get; set; } = null!;

    /// <summary>Loaded or created when first read. Setting it changes it for this run only.</summary>
    public string Value
    {
        get
        {
            if (value.Length == 0)
            {
                DeviceIdCreator.CreateOrLoad();
            }

            return value;
        }

        set => this.value = value;
    }
}
