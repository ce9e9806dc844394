using Kestrune.Data.Saves;

namespace Kestrune.Services.Advertising.Facade;

/// <summary>Keeps the "ads removed" flag, which reaches the file with the next save.</summary>
public sealed class AdDisabler : SaveableComponent<AdDisableSaveData>, IAdDisabler
{
    public event Action? AdsDisabled;

    public bool ShouldDisableAds { get; private set; }

    public void RemoveAds()
    {
        ShouldDisableAds = true;
        AdsDisabled?.Invoke();
    }

    public override AdDisableSaveData Serialize() => new() { ShouldDisable = ShouldDisableAds };

    public override void Deserialize(AdDisableSaveData save, DateTime lastSaveTime) => ShouldDisableAds = save.ShouldDisable;
}
