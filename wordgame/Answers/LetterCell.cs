using Kestrune.Engine.Scenes;

namespace Game.Words.Answers;

/// <summary>One letter's place in a row of the answer grid, and the tile that lies there.</summary>
public sealed record LetterCell(UiRect PlacementTile, LetterTile LetterTile);
