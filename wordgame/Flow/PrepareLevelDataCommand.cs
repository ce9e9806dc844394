/*
 * Turns the current level into a ready wall, word list and style by following ids through the
 * settings: level id to build info to board, level number to style steps to styles. Every lookup
 * comes before the first setup call, so a missing entry throws while grid, words and style are
 * still untouched. It runs in both the home chain and the ready-to-start chain, so the setups have
 * to stand repetition.
 */
using Game.Words.Settings;
using Game.Words.Styles;
using Game.Words.Wall;
using Kestrune.Core.Commands;
using Velmora.Shell.Levels;

namespace Game.Words.Flow;

/// <summary>Sets up the wall, the words and the style of the current level.</summary>
public sealed class PrepareLevelDataCommand(
    ILevelProvider levelProvider,
    LevelBuildSettings levelBuildSettings,
    BoardDataSettings boardDataSettings,
    LevelStyleSettings levelStyleSettings,
    LevelStyleProgressSettings levelStyleProgressSettings,
    GridController gridController,
    WordsHolder wordsHolder,
    LevelStyleProvider levelStyleProvider) : LockableCommand
{
    public override void Execute()
    {
        var (levelId, number) = (levelProvider.CurrentLevel.Config.LevelId, levelProvider.CurrentLevelNumber);
        var buildInfo = levelBuildSettings.GetItemById(levelId) ?? throw Missing("build info", levelId);
        var boardData = boardDataSettings.GetItemById(buildInfo.boardDataId) ?? throw Missing("board", buildInfo.boardDataId);
        var (current, next) = levelStyleProgressSettings.GetStyleIdByLevelNumber(number);
        var (style, nextStyle) = (StyleOf(current), StyleOf(next));

        gridController.SetupGrid(boardData);
        wordsHolder.SetupLevelWords(boardData.words, boardData.topic);
        levelStyleProvider.SetupLevelStyle(style, nextStyle);
        // Warms the next style just when the following level changes step: on level 4, the step of
        // level 5 is compared with the current one, and an equal step means nothing new to warm.
        if (levelStyleProgressSettings.GetStyleIdByLevelNumber(number + 1).Current != current)
        {
            levelStyleProvider.WarmNext(nextStyle);
        }
    }

    private static InvalidOperationException Missing(string what, string id) => new($"The settings have no {what} \"{id}\".");

    private LevelStyle StyleOf(LevelStyleProgressSetting step) =>
        levelStyleSettings.GetItemById(step.styleId) ?? throw Missing("style", step.styleId);
}
