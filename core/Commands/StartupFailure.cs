using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;

namespace Kestrune.Core.Commands;

/// <summary>Ends a start-up that cannot go on, so that the player is told why and not left with the loading window.</summary>
public static class StartupFailure
{
    public static void Report(string cause) => Application.Fail($"The game could not start.\n\n{cause}");

    /// <summary>Runs a step of the start-up that no chain watches over.</summary>
    public static void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Report(error.Message);
        }
    }
}
