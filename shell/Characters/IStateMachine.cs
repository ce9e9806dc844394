namespace Velmora.Shell.Characters;

/// <summary>Decides what a character is doing.</summary>
public interface IStateMachine
{
    void Init(CharacterView characterView);
}
