/*
 * Looks up a slot's character templates by game id.
 */
using Kestrune.Engine.Content;

namespace Velmora.Shell.Characters;

/// <summary>Which character each slot has.</summary>
public sealed class PrefabSettings : SettingsAsset
{
    public List<PlayerCharacter> players = [];

    /// <summary>
    /// The first match wins over later duplicates, and an unknown id throws.
    /// </summary>
    public PlayerCharacter PlayerOf(string gameId) =>
        players.Find(entry => entry.gameId == gameId)
        ?? throw new InvalidOperationException($"{nameof(PrefabSettings)} has no character for \"{gameId}\".");
}
