using System.Runtime.CompilerServices;
using Kestrune.Engine.Hosting;

namespace Kestrune.Core.Modules;

/// <summary>What the running application was built as, and from which module classes.</summary>
public sealed record BuildInfo(BuildType Type, PlatformType Platform, IReadOnlyList<Type> ModuleTypes)
{
    private static readonly EngineLocal<StrongBox<BuildInfo>> Local =
        new(() => new StrongBox<BuildInfo>(new BuildInfo(BuildType.Release, PlatformType.Android, [])));

    /// <summary>The current engine's build: a release for Android without modules, until the composition sets it.</summary>
    public static BuildInfo Current
    {
        get => Local.Value.Value!;
        set => Local.Value.Value = value;
    }

    public static bool IsDebug => Current.Type == BuildType.Debug;

    public static bool IsEditor => Current.Platform == PlatformType.Editor;
}
