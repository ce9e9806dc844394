using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Characters;

/// <summary>A character that stays on its spawn point and runs a state machine.</summary>
public abstract class StandingCharacterView<TModel> : CharacterView
    where TModel : Component
{
    [Authored]
    private TModel modelView = null!;

    [Inject]
    public StandingMovement CharacterMovement { get; private set; } = null!;

    [Inject]
    public StandingRotation CharacterRotation { get; private set; } = null!;

    public TModel ModelView => modelView;

    public StateMachine? StateMachine { get; private set; }

    public override void StartCharacter() => StateMachine?.Init(this);

    public override void SetUpStateMachine(StateMachine stateMachine) => StateMachine = stateMachine;

    /// <summary>While the player drags: turn that way, on the spot.</summary>
    public void TurnTowards(Vector2 direction)
    {
        CharacterRotation.SetMovementParameters(direction);
        CharacterMovement.DeactivateMovement();
        CharacterRotation.ActivateRotation();
    }

    public void StandStill()
    {
        CharacterMovement.DeactivateMovement();
        CharacterRotation.DeactivateRotation();
    }
}
