using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Content;

/// <summary>A packaged resource. A kind of asset names its files with <see cref="AssetFilesAttribute"/>.</summary>
public abstract class Asset
{
    /// <summary>The resource path, such as "Settings/SoundSettings"; empty for an asset made in code.</summary>
    public string ResourcePath { get; internal set; } = "";

    /// <summary>The last part of the resource path.</summary>
    public string AssetName => ResourcePath[(ResourcePath.LastIndexOf('/') + 1)..];

    public override string ToString() => $"{GetType().Name} {ResourcePath}";

    /// <summary>Fills the asset. False if the file holds another kind of asset.</summary>
    /// <exception cref="ContentException">The file is of this kind, and wrong.</exception>
    protected internal abstract bool Read(ContentFile file);

    /// <summary>
    /// For reading ahead of need: does the bulk of what <see cref="Read"/> does with the file, pausing between small steps,
    /// so that <see cref="Read"/> then only finishes. What goes wrong here is thrown here, and thrown again by a whole read.
    /// </summary>
    protected internal virtual IEnumerable<Pause> PrepareInSteps(ContentFile file) => [];

    /// <summary>For the content check: does now whatever <see cref="Read"/> puts off until first use.</summary>
    protected internal virtual void Check()
    {
    }
}
