/*
 * Reports itself as Idle and does nothing on entering or leaving, so the state has no effects of
 * its own.
 */
namespace Velmora.Shell.SecondGame.Characters;

/// <summary>The character stands and waits.</summary>
public sealed class Game2IdleState : Game2State
{
    public override Game2States StateType { get; set; } = Game2States.Idle;

    public override void Enter()
    {
    }

    public override void Exit()
    {
    }
}
