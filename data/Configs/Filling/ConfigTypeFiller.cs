using System.Reflection;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Data.Configs.Filling;

/// <summary>Fills a configuration record. A property that fails is logged and the next one follows.</summary>
public sealed class ConfigTypeFiller(ConfigPropertyFillerFactory fillerFactory, PostProcessorsFactory postProcessorsFactory)
{
    public void Fill(object classToBeFilled)
    {
        ArgumentNullException.ThrowIfNull(classToBeFilled);
        var properties = ConfigPropertiesOf(classToBeFilled.GetType());
        foreach (var (property, attribute) in properties)
        {
            var key = string.IsNullOrEmpty(attribute.Key) ? property.Name : attribute.Key;
            Log.Guard(() =>
                fillerFactory.CreateFillerFor(property).Fill(classToBeFilled, property, key, attribute.IsMultiConfig));
        }

        foreach (var (property, attribute) in properties.OrderByDescending(entry => entry.Attribute.Priority))
        {
            Log.Guard(() => postProcessorsFactory.Create(attribute.PostProcessor).Process(classToBeFilled, property));
        }

        (classToBeFilled as IPostProcessable)?.PostProcess();
    }

    private static List<(PropertyInfo Property, ConfigPropertyAttribute Attribute)> ConfigPropertiesOf(Type type) =>
    [
        .. from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
           let attribute = property.GetCustomAttribute<ConfigPropertyAttribute>()
           where attribute is not null
           select (property, attribute),
    ];
}
