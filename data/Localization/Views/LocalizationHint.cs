using Kestrune.Engine.Scenes;

namespace Kestrune.Data.Localization.Views;

/// <summary>A note for whoever edits the template: the key whose text code puts on this object.</summary>
public sealed class LocalizationHint : Component
{
    public string localizationKeyHint = "";
}
