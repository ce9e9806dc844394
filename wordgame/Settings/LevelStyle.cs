using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;

namespace Game.Words.Settings;

/// <summary>The look of a run of levels: the names of its pictures, and its colours.</summary>
public sealed class LevelStyle
{
    public string id = "";

    /// <summary>In "Game1/Backgrounds".</summary>
    public string backgroundName = "";

    /// <summary>In "Game1/Backgrounds/Miniatures".</summary>
    public string miniatureName = "";

    /// <summary>In "Game1/Cubes", like <see cref="selectedBlockName"/>.</summary>
    public string commonBlockName = "";
    public string selectedBlockName = "";

    /// <summary>In "Game1/ButtonBackgrounds/Circle", like the three that follow.</summary>
    [FormerName("buttonBackgroundName")]
    public string circleButtonBackgroundName = "";

    [FormerName("wordBackgroundName")]
    public string currentlySelectedWordBackgroundName = "";
    public string guessedWordBackgroundName = "";
    public string longButtonBackgroundName = "";

    public Color commonTextColor;
    public Color selectedTextColor;
    public Color hintsCounterBackgroundColor;
}
