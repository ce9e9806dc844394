/*
 * Renders the generated content files as text, keyed by repository path, and leaves the writing to
 * LevelsCommand. Drafts and boards are paired by position, so both must be in level order and
 * equally long; Zip would silently drop a surplus. A board's id is its topic, so topics must be
 * unique, which LevelSource enforces. With 300 drafts, two of them tutorials, cycling starts at
 * 101 - 2 = 99, the place of Level_101 in the main order counted from one.
 */
using Game.Words.Settings;
using Game.Words.Wall;
using Newtonsoft.Json;

namespace Game.Tools.Levels;

/// <summary>The content files that are generated from the levels.</summary>
public static class LevelFiles
{
    /// <summary>
    /// Goes into each level's games and into both worlds' level lists, so the two files keep naming
    /// the same scene.
    /// </summary>
    private const string SceneId = "Level_Game1_49";

    // After the last level the order starts over here, past the easy ones and in step with the rewards.
    private const int FirstCycledLevel = 101;

    /// <summary>The text of each file by its path in the repository.</summary>
    public static Dictionary<string, string> Render(
        IReadOnlyList<LevelDraft> drafts,
        BoardDataSave[] boards,
        BasicSettings bucket,
        TutorialSettings tutorial) => new()
        {
            ["content/Game1/Settings/BoardDataSettings.json"] = ToJson(new
            {
                boardDatas = boards.Select(board => new
                {
                    board.id,
                    board.topic,
                    board.words,
                    board.rows,
                    board.columns,
                    boardLetters = new Board(board.boardLetters, board.rows).RowTexts(),
                }),
            }),
            ["content/Game1/Settings/LevelBuildSettings.json"] = ToJson(new
            {
                levelBuildInfos = drafts.Zip(boards, (draft, board) => new { levelID = draft.Id, boardDataId = board.id }),
            }),
            ["content/Configs/level_all.json"] = ToJson(drafts.Select(draft => new
            {
                LevelId = draft.Id,
                LevelGames = new[] { new { sceneId = SceneId, gameID = "Game1" } },
                draft.IsTutorial,
            })),
            ["content/Configs/levels_order.json"] = ToJson(new
            {
                CyclingEnabled = true,
                CyclingStartNumber = Math.Min(FirstCycledLevel, drafts.Count) - drafts.Count(draft => draft.IsTutorial),
                TutorialLevelsOrder = drafts.Where(draft => draft.IsTutorial).Select(draft => draft.Id),
                MainLevelsOrder = drafts.Where(draft => !draft.IsTutorial).Select(draft => draft.Id),
            }),
            ["content/Configs/world_levels.json"] = ToJson(new
            {
                GameWorldThemeInfos = new[] { World("Game1", "World_Meadow"), World("Game2", "World_Template") },
            }),
            [LevelReport.FilePath] = LevelReport.Render(boards, bucket, tutorial),
        };

    /// <summary>
    /// The property names become the JSON keys, so renaming one changes the file's format.
    /// </summary>
    private static object World(string gameId, string worldId) =>
        new { GameID = gameId, Configurations = new[] { new { WorldId = worldId, Levels = new[] { SceneId } } } };

    /// <summary>
    /// The serializer breaks lines as the platform does; forcing "\n" keeps the text the same
    /// wherever the command runs.
    /// </summary>
    private static string ToJson(object value) =>
        JsonConvert.SerializeObject(value, Formatting.Indented).ReplaceLineEndings("\n") + "\n";
}
