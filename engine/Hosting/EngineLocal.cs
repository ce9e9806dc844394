namespace Kestrune.Engine.Hosting;

/// <summary>
/// State behind a static member, of which each engine has its own, so that many games run in one process.
/// It is made on first use and, if disposable, disposed with the engine.
/// </summary>
public sealed class EngineLocal<T>(Func<T> create)
    where T : class
{
    private readonly int slot = EngineScope.ReserveSlot();

    public T Value => EngineScope.Current.Get(slot, create);
}
