namespace Kestrune.Engine.Hosting;

/// <summary>The running application as the game sees it, and what the game asks of its host.</summary>
public static class Application
{
    private static readonly EngineLocal<State> Local = new(() => new State());

    /// <summary>Raised once at an orderly quit, while everything is still alive.</summary>
    public static event Action? Quitting
    {
        add => Local.Value.Quitting += value;
        remove => Local.Value.Quitting -= value;
    }

    public static IHost Host => EngineScope.Current.Host;

    public static string DataFolder => Host.DataFolder;

    public static string Version
    {
        get => Local.Value.Version;
        internal set => Local.Value.Version = value;
    }

    public static int TargetFrameRate
    {
        get => Local.Value.TargetFrameRate;
        set => Local.Value.TargetFrameRate = value;
    }

    /// <summary>Whether frames go on while the application is paused.</summary>
    public static bool RunInBackground
    {
        get => Local.Value.RunInBackground;
        set => Local.Value.RunInBackground = value;
    }

    public static bool IsQuitRequested => Local.Value.IsQuitRequested;

    /// <summary>Why the game could not go on, for the host to tell the player.</summary>
    public static string? FatalError => Local.Value.FatalError;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => Local.Value.IsQuitRequested = true;

    /// <summary>Ends the run as a failure. The first reason given is the one that the player is told.</summary>
    public static void Fail(string reason)
    {
        Local.Value.FatalError ??= reason;
        Quit();
    }

    internal static Delegate[] QuitListeners() => Local.Value.Quitting?.GetInvocationList() ?? [];

    private sealed class State
    {
        public Action? Quitting;
        public string Version = "0.0.0";
        public int TargetFrameRate = 60;
        public bool RunInBackground;
        public bool IsQuitRequested;
        public string? FatalError;
    }
}
