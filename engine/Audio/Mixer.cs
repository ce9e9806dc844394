using Kestrune.Engine.Content;

namespace Kestrune.Engine.Audio;

/// <summary>Named volumes in decibels. Each governs the sources that play through it, and starts at 0.</summary>
public sealed class Mixer : SettingsAsset
{
    /// <summary>At this level and below, nothing is heard.</summary>
    public const float SilentDecibels = -80;

    private readonly Dictionary<string, float> levels = [];

    [Authored]
    private string[] volumes = [];

    public float GetLevel(string volume) => levels.GetValueOrDefault(Require(volume));

    public void SetLevel(string volume, float decibels) => levels[Require(volume)] = decibels;

    /// <summary>What a volume multiplies its samples by.</summary>
    internal float GainOf(string volume)
    {
        var decibels = GetLevel(volume);
        return decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20);
    }

    internal string Require(string volume) =>
        volumes.Contains(volume) ? volume : throw new ArgumentException($"{this} has no volume '{volume}'.", nameof(volume));
}
