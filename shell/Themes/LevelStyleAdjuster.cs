/*
 * Subscribes to the slot's ready-to-start signal and then styles the scene from the current game
 * entry. The theme provider gives the entry's theme and its place in that world, and the place
 * selects the sky.
 */
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Themes;

/// <summary>Applies the fog, light and sky of the level's world, in that order.</summary>
/// <typeparam name="T">The slot's ready-to-start signal.</typeparam>
public sealed class LevelStyleAdjuster<T>(
    ILevelProvider levelProvider,
    IWorldThemeProvider themeProvider,
    SignalBus signalBus,
    Lazy<LightAdjuster> lightAdjuster) : IInitializable
{
    public void Initialize() => signalBus.Subscribe<T>(ApplyStyle);

    private void ApplyStyle()
    {
        var info = levelProvider.CurrentLevelGameInfo;
        // A scene listed in no world has place -1, which becomes 0 and so selects the first sky.
        var index = Math.Max(0, themeProvider.GetLevelIndexInWorldTheme(info));
        var theme = themeProvider.GetWorldTheme(info);
        var skies = theme.skyboxSettings.Length > 0 ? theme.skyboxSettings : themeProvider.GetDefaultWorldTheme().skyboxSettings;
        if (skies.Length == 0)
        {
            throw new InvalidOperationException(
                $"Neither {theme.id} nor the default world theme has {nameof(theme.skyboxSettings)}.");
        }

        // The skies repeat: with 3 of them, place 4 gives 4 % 3 = 1, the second sky.
        var current = skies[index % skies.Length];
        WorldTheme.ApplyFog(current);
        lightAdjuster.Value.SetLightColor(current.light.color);
        lightAdjuster.Value.SetLightIntensity(current.light.intensity);
        theme.ApplyRenderSettings(current);
    }
}
