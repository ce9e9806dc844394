/*
 * Maps the attribute on a property to a new filler that shares this factory's applier and parser.
 */
using System.Reflection;

namespace Kestrune.Data.Configs.Filling;

/// <summary>Chooses a property's filler by its attribute.</summary>
public sealed class ConfigPropertyFillerFactory(BackedUpConfigApplier configApplier, IConfigParser parser)
{
    /// <summary>
    /// Only the JSON attribute has a filler: a property marked with the plain
    /// ConfigPropertyAttribute ends in the last arm and throws.
    /// </summary>
    public ConfigPropertyFiller CreateFillerFor(PropertyInfo propertyInfo) =>
        propertyInfo.GetCustomAttribute<ConfigPropertyAttribute>() switch
        {
            null => throw new ArgumentException($"{propertyInfo} property doesn't have attribute ConfigProperty"),
            ConfigJsonPropertyAttribute => new JsonConfigPropertyFiller(configApplier, parser),
            _ => throw new ArgumentException("Property info is of unknown type"),
        };
}
