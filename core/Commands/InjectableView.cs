using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Commands;

/// <summary>A component that binds itself, as it wakes, in the parent of the container that injected it.</summary>
public abstract class InjectableView<T> : Component
{
    [Inject]
    public Container Container { get; set; } = null!;

    protected override void OnWake()
    {
        var parent = Container?.Parent
            ?? throw new InvalidOperationException($"{this} must be injected by a sub-container before it wakes.");
        parent.Rebind<T>().FromInstance(this);
    }
}
