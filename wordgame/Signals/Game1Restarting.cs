using Velmora.Shell.Signals;

namespace Game.Words.Signals;

/// <summary>A level of the word game is given up for the home screen.</summary>
public sealed class Game1Restarting : ILevelRestarting;
