/*
 * Reports itself as Idle and does nothing on entering or leaving, so standing needs no setup or
 * cleanup.
 */
namespace Game.Words.Characters;

/// <summary>The character stands and waits.</summary>
public sealed class Game1IdleState : Game1State
{
    public override Game1States StateType { get; set; } = Game1States.Idle;

    public override void Enter()
    {
    }

    public override void Exit()
    {
    }
}
