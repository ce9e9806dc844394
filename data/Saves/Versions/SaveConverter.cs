/*
 * Brings a save document up to date by running it through the added converters, each of which
 * changes it in place.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrune.Engine.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Saves.Versions;

/// <summary>Runs the converters that apply to a document, lowest goal first.</summary>
public sealed class SaveConverter : ISaveConverter
{
    private readonly List<IncrementalSaveConverter> converters = [];

    public void AddConverter(IncrementalSaveConverter converter) => converters.Add(converter);

    [return: NotNullIfNotNull(nameof(document))]
    public JObject? ConvertToLatest(JObject? document)
    {
        if (document is null)
        {
            return null;
        }

        // The sort is stable, so converters with an equal goal run in the order they were added.
        foreach (var converter in converters.OrderBy(converter => converter.GoalVersion))
        {
            // Asked anew after each step: one that takes 3 to 5 lets a converter that accepts 5
            // follow, and one that removes the header stops all later ones.
            if (converter.CanConvert(document))
            {
                Log.Info($"Using <color=yellow>{converter.GetType().Name}</color> "
                    + $"to convert save into <color=green>{converter.GoalVersion}</color> version");
                converter.Convert(document);
            }
        }

        return document;
    }
}
