namespace Kestrune.Data.Configs.Sources;

/// <summary>A configuration text as a source hands it out.</summary>
public interface IConfigValueWrapper
{
    string StringValue { get; }
}
