using Kestrune.Engine.Hosting;

namespace Kestrune.Services.Advertising.Mediation;

/// <summary>Makes placeholders for ad units that do not exist yet.</summary>
public static class RandomKeyCreator
{
    public static string CreateAdUnitId() =>
        "dummy_id_" + Randomness.Source.GetString("0123456789abcdefghijklmnopqrstuvwxyz", 16);
}
