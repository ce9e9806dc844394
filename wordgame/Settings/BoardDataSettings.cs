/*
 * Keeps the boards in a list, finds them by id and has BoardCheck examine each one.
 */
using Game.Words.Wall;
using Kestrune.Engine.Content;

namespace Game.Words.Settings;

/// <summary>The boards of all levels.</summary>
public sealed class BoardDataSettings : SettingsAsset
{
    public List<BoardDataSave> boardDatas = [];

    /// <summary>
    /// Scans in list order, so the first of two equal ids wins; null if none matches.
    /// </summary>
    public BoardDataSave? GetItemById(string id) => boardDatas.Find(board => board.id == id);

    protected override IEnumerable<(string Subject, string Message)> Validate() =>
        from board in boardDatas
        let fault = BoardCheck.FindFault(board)
        where fault is not null
        select (board.id, fault);
}
