namespace Velmora.Shell.Signals;

/// <summary>The level scene has been injected by its slot's container.</summary>
public sealed class SubContainersInjected;
