namespace Kestrune.Services.Advertising;

/// <summary>Serves one format, once the network has started.</summary>
public interface IAdProvider
{
    AdFormat AdFormat { get; }

    void Start(string adUnitId);
}
