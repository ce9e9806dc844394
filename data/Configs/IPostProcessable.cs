namespace Kestrune.Data.Configs;

/// <summary>A configuration record with work to do once all its properties are filled.</summary>
public interface IPostProcessable
{
    void PostProcess();
}
