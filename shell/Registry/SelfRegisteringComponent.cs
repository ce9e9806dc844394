namespace Velmora.Shell.Registry;

/// <summary>A component that offers itself to the services as its own class.</summary>
public abstract class SelfRegisteringComponent<TSelf> : SelfRegisteringComponent<TSelf, TSelf>;
