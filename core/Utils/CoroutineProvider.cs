using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Core.Utils;

/// <summary>Runs the routines on itself, so they end with its object.</summary>
public sealed class CoroutineProvider : Component, ICoroutineProvider
{
    public Routine StartCoroutine(IEnumerator<Yield> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? handle) => handle?.Stop();
}
