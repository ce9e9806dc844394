using System.Runtime.CompilerServices;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;

namespace Kestrune.Services.Hosting;

/// <summary>Tells whether the game runs on a device of a cloud test lab.</summary>
public static class TestLabDetector
{
    /// <summary>The system setting that a lab puts on its devices.</summary>
    public const string SettingName = "automated_device_lab";

    private static readonly EngineLocal<StrongBox<bool>> Local = new(() => new StrongBox<bool>());

    /// <summary>False until <see cref="Detect"/> has found otherwise.</summary>
    public static bool IsRunningInTestLab => Local.Value.Value;

    public static void Detect()
    {
        var setting = OutsideServices.Require<ISystemSettings>().Read(SettingName);
        Log.Info("Running in test lab = " + setting);
        Local.Value.Value = setting == "true";
    }
}
