using Kestrune.Core.Commands;

namespace Kestrune.Core.Splashes;

/// <summary>Lets the splash service find its view.</summary>
public sealed class InitSplashCommand(ISplash splash) : InstantCommand
{
    protected override void Run() => splash.Init();
}
