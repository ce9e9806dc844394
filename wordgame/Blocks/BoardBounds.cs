using Kestrune.Engine.Scenes;

namespace Game.Words.Blocks;

/// <summary>Marks the rectangle, anchored to the middle of the screen, into which the wall must fit.</summary>
public sealed class BoardBounds : Component;
