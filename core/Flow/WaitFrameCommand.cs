using Kestrune.Core.Awaiting;
using Kestrune.Core.Commands;

namespace Kestrune.Core.Flow;

/// <summary>Lets its chain go on in the next frame.</summary>
public sealed class WaitFrameCommand : Command
{
    public override async Task Execute() => await 0;
}
