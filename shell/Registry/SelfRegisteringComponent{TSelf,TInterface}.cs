using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Registry;

/// <summary>A component that offers itself to the services as a <typeparamref name="TInterface"/>.</summary>
public abstract class SelfRegisteringComponent<TSelf, TInterface> : Component
{
    [Inject]
    private IRegistry<TInterface> registry = null!;

    // On waking, not on starting: a component that hides itself at once would not start until it is shown.
    protected override void OnWake()
    {
        if (this is TSelf and TInterface self)
        {
            registry.Registry(self);
        }
    }
}
