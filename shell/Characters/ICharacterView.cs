namespace Velmora.Shell.Characters;

/// <summary>A slot's character in the level scene.</summary>
public interface ICharacterView
{
    void StartCharacter();

    void StopCharacter();
}
