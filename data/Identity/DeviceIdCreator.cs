using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Storage;

namespace Kestrune.Data.Identity;

/// <summary>Keeps the identity in the preferences. Putting a "!" before the stored value asks for a new one.</summary>
public sealed class DeviceIdCreator(ResettableDeviceId deviceId) : IDeviceIdCreator
{
    public const string Key = "device::resettable_id";

    public void CreateOrLoad()
    {
        var id = Preferences.GetString(Key);
        if (string.IsNullOrWhiteSpace(id) || id.StartsWith('!'))
        {
            id = Guid.NewGuid().ToString("N").Insert(2, "-");
            Preferences.SetString(Key, id);
            Preferences.Flush();
        }

        deviceId.Value = id;
        Log.Info($"Resettable device id is {id}");
    }
}
