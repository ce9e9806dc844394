using Kestrune.Engine.Timing;

namespace Kestrune.Core.Utils;

/// <summary>Runs routines for services that are not components.</summary>
public interface ICoroutineProvider
{
    Routine StartCoroutine(IEnumerator<Yield> routine);

    void StopCoroutine(Routine? handle);
}
