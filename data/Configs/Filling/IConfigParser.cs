namespace Kestrune.Data.Configs.Filling;

/// <summary>Turns configuration texts into values.</summary>
public interface IConfigParser
{
    T? ParseJson<T>(string text);
}
