using Kestrune.Core.Commands;

namespace Kestrune.Core.Startup;

/// <summary>Fired once a run, when the application container is ready: starts the start-up chain.</summary>
[StartupSignal]
public sealed class StartApp;
