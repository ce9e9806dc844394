/*
 * Instantiates the template from the settings under the given parent and returns its view, on
 * which the caller still has to call Initialize.
 */
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Kestrune.Data.Localization.Views;

/// <summary>Makes the entries of the language window.</summary>
public sealed class LocalizationItemViewFactory(LocalizationSettings settings, Container container)
{
    public LocalizationItemView Create(SceneObject parent) =>
        settings.LocalizationItemPrefab.Instantiate(parent, container).Get<LocalizationItemView>();
}
