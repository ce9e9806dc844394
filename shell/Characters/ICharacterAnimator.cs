namespace Velmora.Shell.Characters;

/// <summary>Marks what animates a character.</summary>
public interface ICharacterAnimator;
