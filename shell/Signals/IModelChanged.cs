namespace Velmora.Shell.Signals;

/// <summary>The slot's character has another model.</summary>
public interface IModelChanged;
