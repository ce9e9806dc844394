using Kestrune.Core.Commands;

namespace Kestrune.Core.Splashes;

/// <summary>Lets the splash service find its view.</summary>
public sealed class InitSplashCommand(ISplash splash) : Command
{
    public override Task Execute()
    {
        splash.Init();
        return Task.CompletedTask;
    }
}
