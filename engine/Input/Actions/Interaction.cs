using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Engine.Input.Actions;

/// <summary>How long a button must be held for its release to perform an action.</summary>
public sealed partial record Interaction(float MinSeconds, float MaxSeconds)
{
    // Long enough for an unhurried click.
    private const float TapSeconds = 0.3f;
    private const float SlowTapSeconds = 0.5f;

    /// <summary>Reads a text such as "SlowTap(duration=0.4)". Null for a plain press, which performs at once.</summary>
    internal static Interaction? Parse(string? text)
    {
        var match = Pattern().Match(text ?? "Press");
        float? duration = match.Groups["duration"] is { Success: true } given
            ? float.Parse(given.Value, CultureInfo.InvariantCulture)
            : null;

        return match.Groups["name"].Value switch
        {
            "Press" => null,
            "Tap" => new Interaction(0, duration ?? TapSeconds),
            "SlowTap" => new Interaction(duration ?? SlowTapSeconds, float.PositiveInfinity),
            _ => throw new FormatException($"\"{text}\" is no interaction."),
        };
    }

    internal bool Accepts(float heldSeconds) => heldSeconds >= MinSeconds && heldSeconds <= MaxSeconds;

    [GeneratedRegex(@"^(?<name>\w+)(\(duration=(?<duration>[0-9.]+)\))?$")]
    private static partial Regex Pattern();
}
