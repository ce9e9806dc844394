using Kestrune.Engine.Signals;
using Kestrune.Interface.Gestures;
using Velmora.Shell.Signals;

namespace Velmora.Shell.Flow;

/// <summary>Listens to drags while a level of any slot is played.</summary>
public sealed class PlayerInput(IInputProvider inputProvider, SignalBus signalBus)
    : PlayerInput<ILevelStarted, ILevelEnding>(inputProvider, signalBus);
