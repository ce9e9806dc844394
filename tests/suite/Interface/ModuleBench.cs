/*
 * Sets up a container with the utilities and one module, initializes its kernel and ticks it once
 * a frame through a routine.
 */
using Game.Harness;
using Kestrune.Core.Modules;
using Kestrune.Core.Utils;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Game.Tests.Interface;

/// <summary>An engine with a few modules running, and nothing of the game around them.</summary>
internal sealed class ModuleBench : TestEngine
{
    public ModuleBench(TestHost? host, BuildType build, IInstaller module, Action<Container>? bindMore = null)
        : base(host)
    {
        // Set before the installs, so that a module choosing its bindings by build type sees the
        // requested one.
        BuildInfo.Current = BuildInfo.Current with { Type = build };
        Container.Install(new UtilsInstaller());
        Container.Install(module);
        bindMore?.Invoke(Container);
        Container.Kernel.Initialize();
        Routine.Start(Tick(), new SceneObject("Kernel"));
    }

    public Container Container { get; } = new();

    private IEnumerator<Yield> Tick()
    {
        while (true)
        {
            // Waiting first puts the opening tick in a later frame than the initialization.
            yield return Yield.NextFrame;
            Container.Kernel.Tick();
        }
    }
}
