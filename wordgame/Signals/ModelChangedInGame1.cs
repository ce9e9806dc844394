using Velmora.Shell.Signals;

namespace Game.Words.Signals;

/// <summary>The character of the word game has another model.</summary>
public sealed class ModelChangedInGame1 : IModelChanged;
