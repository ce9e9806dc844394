using Kestrune.Data.Saves;

namespace Kestrune.Services.Advertising.Facade;

/// <summary>The record of <see cref="AdDisabler"/> in the save.</summary>
[SaveComponent("Ads")]
public sealed class AdDisableSaveData : ISaveComponent
{
    public bool ShouldDisable { get; init; }
}
