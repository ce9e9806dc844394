/*
 * Cuts the first _meta keyword and the object after it out of a text, and joins what stood before
 * and behind them into the value.
 */
using Newtonsoft.Json;

namespace Kestrune.Data.Configs.Metas;

/// <summary>Reads texts such as <c>_meta:{"type":"every_time"}[1, 2]</c>.</summary>
public sealed class MetaExtractor : IMetaExtractor
{
    public const string MetaProperty = "_meta";

    public Config SplitConfig(string config)
    {
        var keyword = config.IndexOf(MetaProperty, StringComparison.Ordinal);
        if (keyword < 0)
        {
            return new Config(config, new ConfigMeta());
        }

        var (start, end) = FindObject(config, keyword);
        var meta = JsonConvert.DeserializeObject<ConfigMeta>(config[start..end])!;
        // In the summary's example the object spans 6 to 27, so rest is ":" plus "[1, 2]", and
        // dropping the colon leaves "[1, 2]".
        var rest = config[(keyword + MetaProperty.Length)..start] + config[end..];
        return new Config(config[..keyword] + (rest.StartsWith(':') ? rest[1..] : rest), meta);
    }

    /// <summary>
    /// Counts braces until the first one is closed again. Braces inside quoted strings count too,
    /// so they must balance. With no opening brace start is -1, the loop is skipped and the method
    /// throws.
    /// </summary>
    private static (int Start, int End) FindObject(string config, int from)
    {
        var start = config.IndexOf('{', from);
        var depth = 0;
        for (var index = start; index >= 0 && index < config.Length; index++)
        {
            if (config[index] == '{')
            {
                depth++;
            }
            else if (config[index] == '}' && --depth == 0)
            {
                return (start, index + 1);
            }
        }

        throw new FormatException($"Could not extract meta. \n{config}");
    }
}
