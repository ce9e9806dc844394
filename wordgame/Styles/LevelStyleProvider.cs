/*
 * Turns the names in a LevelStyle into loaded pictures and holds them, with the style's colours,
 * for whoever dresses the windows. SetupLevelStyle overwrites the whole set at once, and until its
 * first call the pictures are null. A StyleApplier runs once, as it wakes, so the style has to be
 * set before its window is created. WarmNext loads another style into a throwaway instance and
 * leaves this one's set as it was.
 */
using Game.Words.Settings;
using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Hosting;

namespace Game.Words.Styles;

/// <summary>The pictures and colours of the current level's style.</summary>
public sealed class LevelStyleProvider
{
    public const string BackgroundsPath = "Game1/Backgrounds";
    public const string MiniaturesPath = "Game1/Backgrounds/Miniatures";
    public const string BlocksPath = "Game1/Cubes";
    /// <summary>
    /// This and the three constants below hold the same folder, so one name used for several of
    /// them leads to the same resource.
    /// </summary>
    public const string WordBackgroundsPath = "Game1/ButtonBackgrounds/Circle";
    public const string CircleButtonBackgroundsPath = "Game1/ButtonBackgrounds/Circle";
    public const string LongButtonBackgroundsPath = "Game1/ButtonBackgrounds/Circle";
    public const string GuessedWordsBackgroundsPath = "Game1/ButtonBackgrounds/Circle";

    public Picture? Background { get; private set; }

    /// <summary>A glimpse of the style that comes next.</summary>
    public Picture? NextMiniature { get; private set; }

    public Picture? CommonBlock { get; private set; }

    public Picture? SelectedBlock { get; private set; }

    public Picture? CurrentlySelectedWordBackground { get; private set; }

    public Picture? GuessedWordBackground { get; private set; }

    public Picture? CircleButtonBackground { get; private set; }

    public Picture? LongButtonBackground { get; private set; }

    public Color CommonTextColor { get; private set; }

    public Color SelectedTextColor { get; private set; }

    public Color HintsCounterColor { get; private set; }

    /// <summary>
    /// A leading slash makes the name a full path and the base folder is skipped: with BlocksPath,
    /// "Red" gives "Game1/Cubes/Red", while "/Shared/Red" gives "Shared/Red". The result can be
    /// null, and the properties filled from it pass that on.
    /// </summary>
    public static Picture? LoadSprite(string basePath, string spriteName) =>
        Resources.Find<Picture>(spriteName.StartsWith('/') ? spriteName[1..] : $"{basePath}/{spriteName}");

    /// <summary>
    /// Has the pictures of the style that comes next made ready in the background, each at the sizes at which this style's
    /// picture in its place has been shown, so that changing to it stalls no frame.
    /// </summary>
    public void WarmNext(LevelStyle style)
    {
        var next = new LevelStyleProvider();
        // The second argument fills only NextMiniature, which is not warmed here, so the same
        // style can serve for both.
        next.SetupLevelStyle(style, style);
        next.Background?.Warm(Screen.Size);
        WarmLike(next.CommonBlock, CommonBlock);
        WarmLike(next.SelectedBlock, SelectedBlock);
        WarmLike(next.CurrentlySelectedWordBackground, CurrentlySelectedWordBackground);
        WarmLike(next.GuessedWordBackground, GuessedWordBackground);
        WarmLike(next.CircleButtonBackground, CircleButtonBackground);
        WarmLike(next.LongButtonBackground, LongButtonBackground);

        static void WarmLike(Picture? picture, Picture? shown)
        {
            // With no picture on show there is no size to copy, so before the first
            // SetupLevelStyle only the background, which goes by the screen's size, is warmed.
            if (picture is not null && shown is not null)
            {
                picture.WarmLike(shown);
            }
        }
    }

    public void SetupLevelStyle(LevelStyle levelStyle, LevelStyle nextLevelStyle)
    {
        Background = LoadSprite(BackgroundsPath, levelStyle.backgroundName);
        NextMiniature = LoadSprite(MiniaturesPath, nextLevelStyle.miniatureName);
        CommonBlock = LoadSprite(BlocksPath, levelStyle.commonBlockName);
        SelectedBlock = LoadSprite(BlocksPath, levelStyle.selectedBlockName);
        CurrentlySelectedWordBackground = LoadSprite(WordBackgroundsPath, levelStyle.currentlySelectedWordBackgroundName);
        GuessedWordBackground = LoadSprite(GuessedWordsBackgroundsPath, levelStyle.guessedWordBackgroundName);
        CircleButtonBackground = LoadSprite(CircleButtonBackgroundsPath, levelStyle.circleButtonBackgroundName);
        LongButtonBackground = LoadSprite(LongButtonBackgroundsPath, levelStyle.longButtonBackgroundName);
        HintsCounterColor = levelStyle.hintsCounterBackgroundColor;
        CommonTextColor = levelStyle.commonTextColor;
        SelectedTextColor = levelStyle.selectedTextColor;
    }
}
