using System.Reflection;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;

namespace Kestrune.Data.Configs.Filling;

/// <summary>Fills a configuration record. A property that fails is logged and the next one follows.</summary>
public sealed class ConfigTypeFiller(ConfigPropertyFillerFactory fillerFactory, PostProcessorsFactory postProcessorsFactory)
{
    private static readonly MethodInfo ParseJson = typeof(Parser).GetMethod(nameof(Parser.ParseJson))!;

    /// <summary>
    /// Reads the records' values from those texts once on another thread, and drops them. The first reading of a type works
    /// out how to read it, which took the main thread 5 to 13 ms a record as they were filled; the filling finds that done.
    /// A text that cannot be read is left for the filling to report.
    /// </summary>
    public static Task ReadAhead(IReadOnlyList<object> records, IConfigProvider texts) => Background.Run(() =>
    {
        var parser = new Parser();
        foreach (var record in records)
        {
            foreach (var (property, attribute) in ConfigPropertiesOf(record.GetType()))
            {
                try
                {
                    var key = KeyOf(property, attribute);
                    var text = attribute.IsMultiConfig ? texts.GetMultiConfigOf(key) : texts.GetConfigOf(key);
                    ParseJson.MakeGenericMethod(property.PropertyType).Invoke(parser, [text]);
                }
                catch (Exception)
                {
                    // The filling reads it again, and reports what is wrong.
                }
            }
        }
    });

    public void Fill(object classToBeFilled)
    {
        ArgumentNullException.ThrowIfNull(classToBeFilled);
        var properties = ConfigPropertiesOf(classToBeFilled.GetType());
        foreach (var (property, attribute) in properties)
        {
            var key = KeyOf(property, attribute);
            Log.Guard(() =>
                fillerFactory.CreateFillerFor(property).Fill(classToBeFilled, property, key, attribute.IsMultiConfig));
        }

        foreach (var (property, attribute) in properties.OrderByDescending(entry => entry.Attribute.Priority))
        {
            Log.Guard(() => postProcessorsFactory.Create(attribute.PostProcessor).Process(classToBeFilled, property));
        }

        (classToBeFilled as IPostProcessable)?.PostProcess();
    }

    private static string KeyOf(PropertyInfo property, ConfigPropertyAttribute attribute) =>
        string.IsNullOrEmpty(attribute.Key) ? property.Name : attribute.Key;

    private static List<(PropertyInfo Property, ConfigPropertyAttribute Attribute)> ConfigPropertiesOf(Type type) =>
    [
        .. from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
           let attribute = property.GetCustomAttribute<ConfigPropertyAttribute>()
           where attribute is not null
           select (property, attribute),
    ];
}
