namespace Velmora.Shell.Registry;

/// <summary>How a service reaches a scene component.</summary>
public interface IProvider<out T>
{
    /// <summary>The one that registered last, if any has.</summary>
    T? Instance { get; }
}
