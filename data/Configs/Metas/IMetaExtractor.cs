namespace Kestrune.Data.Configs.Metas;

/// <summary>Takes the meta off a configuration text.</summary>
public interface IMetaExtractor
{
    /// <summary>A text without a meta gets the default one.</summary>
    Config SplitConfig(string config);
}
