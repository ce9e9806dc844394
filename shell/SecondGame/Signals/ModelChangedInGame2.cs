using Velmora.Shell.Signals;

namespace Velmora.Shell.SecondGame.Signals;

/// <summary>The character of the second game has another model.</summary>
public sealed class ModelChangedInGame2 : IModelChanged;
