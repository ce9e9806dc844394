using System.Runtime.CompilerServices;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;

namespace Kestrune.Services.Advertising.Fakes;

/// <summary>Makes the test advertisements ready a while after the start, as a real network would.</summary>
public sealed class FakeAdsStatus
{
    private const float InitDelay = 4;

    private static readonly EngineLocal<StrongBox<FakeAdsStatus>> Local = new(() => new StrongBox<FakeAdsStatus>());

    /// <summary>The status that was started last, for development tools.</summary>
    public static FakeAdsStatus? EditorInstance => Local.Value.Value;

    public bool IsReady { get; private set; }

    public void Start()
    {
        SetupEditorControls();
        Timers.After(InitDelay, () => IsReady = true);
    }

    public void SetupEditorControls() => Local.Value.Value = this;
}
