/*
 * Plays the same seed and language under the invariant culture and under a tested one, then
 * compares the two records entry by entry. Each play restarts the game on the way, so resuming is
 * covered as well. A record holds analytics events, a hash of the screen after each level, and log
 * warnings.
 */
using System.Globalization;
using System.Security.Cryptography;
using Game.Harness;
using Game.Harness.Playing;

namespace Game.Tools.Soak;

/// <summary>Plays one game under cultures with other letter cases and decimal signs. No pixel or report may differ.</summary>
internal static class CultureSoak
{
    public static void Run(int seed)
    {
        foreach (var culture in (CultureInfo[])[new("tr-TR"), new("de-DE")])
        {
            var language = culture.TwoLetterISOLanguageName;
            var (expected, actual) = (Play(seed, language, CultureInfo.InvariantCulture), Play(seed, language, culture));
            // Zip stops at the shorter list, so it is SequenceEqual that catches a missing or
            // extra entry at the end.
            var difference = expected.Zip(actual).FirstOrDefault(pair => pair.First != pair.Second);
            Require.That(expected.SequenceEqual(actual), $"{culture} has \"{difference.Second}\" for \"{difference.First}\".");
            Console.WriteLine($"  {culture}: {actual.Count} screens and reports are the same");
        }
    }

    private static List<string> Play(int seed, string language, CultureInfo culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        // Both games are disposed before the finally block runs, so their shutdown still happens
        // under the tested culture.
        try
        {
            using var game = new TestGame(new TestHost { LanguageCode = language, RandomSeed = seed });
            var record = PlayUpTo(game, seed, 7);
            using var resumed = game.Restart();
            return [.. record, .. PlayUpTo(resumed, seed, 13)];
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Level end itself is not played: with 7, the loop stops as soon as the player stands on level
    /// 7.
    /// </summary>
    private static List<string> PlayUpTo(TestGame game, int seed, int end)
    {
        List<string> screens = [];
        var player = ScriptedPlayer.Start(game, seed: seed);
        while (player.Level < end)
        {
            player.FinishLevelWithDetours();
            using var screen = game.Capture();
            screens.Add($"level {player.Level} looks like {Convert.ToHexString(SHA256.HashData(screen.Bitmap.GetPixelSpan()))}");
        }

        return [.. game.Host.MobileAnalytics.Events.Select(sent => sent.ToString()), .. screens, .. game.Log.Warnings];
    }
}
