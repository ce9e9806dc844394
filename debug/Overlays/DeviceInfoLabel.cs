/*
 * Composes the whole text once, at start, so a later change of the screen size or the language
 * does not show.
 */
using System.Runtime.InteropServices;
using Kestrune.Core.Modules;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Overlays;

/// <summary>Describes the system, the runtime, the hardware and the build.</summary>
public sealed class DeviceInfoLabel : Component
{
    /// <summary>
    /// The division is between integers and drops the remainder: 8,589,934,592 bytes give 8192 MB.
    /// </summary>
    private const int BytesPerMegabyte = 1024 * 1024;

    [Authored]
    private readonly Text label = null!;

    /// <summary>
    /// The memory is what the garbage collector may use, which a container's limit can make smaller
    /// than the machine's.
    /// </summary>
    protected override void OnStart() => label.Value = $"""
        {RuntimeInformation.OSDescription}
        {RuntimeInformation.FrameworkDescription}, {RuntimeInformation.ProcessArchitecture}
        {Environment.ProcessorCount} processors, {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte} MB
        Screen {Screen.Width} × {Screen.Height}, language {Application.Host.LanguageCode}
        {BuildInfo.Current.Type} {Application.Version} for {BuildInfo.Current.Platform}
        """;
}
