/*
 * Checks that a registered keyboard action fires through the signal bus when its key is pressed
 * with Ctrl and Alt, and only in a debug build. The action reaches the test through a signal,
 * which is declared before it is subscribed to.
 */
using Kestrune.Core.Modules;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Interface.HotKeys;
using Kestrune.Interface.Input;

namespace Game.Tests.Interface;

public sealed class HotKeyTests
{
    [Theory]
    [InlineData(BuildType.Debug, new[] { Key.Ctrl, Key.Alt, Key.F }, 1)]
    [InlineData(BuildType.Debug, new[] { Key.Ctrl, Key.F }, 0)]
    [InlineData(BuildType.Release, new[] { Key.Ctrl, Key.Alt, Key.F }, 0)]
    public void A_hot_key_fires_once_with_both_modifiers_and_only_in_a_debug_build(BuildType build, Key[] keys, int expected)
    {
        using var bench = new ModuleBench(null, build, new InputInstaller());
        var fired = 0;
        bench.Container.SignalBus.Declare<Fired>();
        bench.Container.SignalBus.Subscribe<Fired>(() => fired++);
        bench.Container.Resolve<IHotKeyDebug>().RegisterAction(new FireAction());

        bench.PressKeys(keys);
        // The keys stay down over several frames, so an action that repeated while held would be
        // counted more than once.
        bench.StepFrames(3);

        Assert.Equal(expected, fired);
        Assert.Equal(expected, bench.Log.Lines.Count(line => line == "<color=cyan>HotKey 'F': FireAction</color>"));
    }

    private sealed class Fired;

    private sealed class FireAction : KeyboardAction
    {
        [Inject]
        private SignalBus signalBus = null!;

        public override Key Key => Key.F;

        /// <summary>
        /// The bus is read when this property is, so injection has to come first.
        /// </summary>
        public override Action Action => signalBus.Fire<Fired>;
    }
}
