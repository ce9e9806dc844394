using Kestrune.Engine.Geometry;

namespace Game.Words.Wall;

/// <summary>One letter's move from cell to cell; x is the column and y the row.</summary>
public readonly record struct ShiftedLetterPos(Vector2Int OldPos, Vector2Int NewPos);
