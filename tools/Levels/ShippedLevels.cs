using Game.Harness;
using Game.Words.Settings;
using Game.Words.Wall;
using Kestrune.Engine.Content;

namespace Game.Tools.Levels;

/// <summary>The levels and their settings as the game loads them from the content.</summary>
public static class ShippedLevels
{
    public static List<BoardDataSave> Boards() => Load<BoardDataSettings>().boardDatas;

    public static BasicSettings Bucket() => Load<BasicSettings>();

    public static TutorialSettings Tutorial() => Load<TutorialSettings>();

    /// <summary>The chooser of walls that rise toward each gift of hints.</summary>
    public static WallChooser Chooser() => new(LevelSource.ReadExcludedWords(), new LevelCurve(Bucket().levelsPerReward));

    private static T Load<T>()
        where T : SettingsAsset
    {
        using var engine = new TestEngine();
        return Resources.Load<T>($"Game1/Settings/{typeof(T).Name}");
    }
}
