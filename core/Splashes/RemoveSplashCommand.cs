using Kestrune.Core.Commands;

namespace Kestrune.Core.Splashes;

/// <summary>Begins to remove the splash. Its chain does not wait for the end.</summary>
public sealed class RemoveSplashCommand(ISplash splash) : LockableCommand
{
    private const float DurationSeconds = 0.9f;

    public override void Execute() => splash.Remove(Unlock, DurationSeconds);
}
