/*
 * Runs character state machines frame by frame and listens to OnStateChanged. One machine is built
 * from a small template with two states that lead to each other, the other is the word game's own
 * template. In both tests the handler is attached before Init, so a change raised by Init itself
 * would be counted too.
 */
using Game.Harness;
using Game.Words.Characters;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Characters;
using Velmora.Shell.SecondGame.Characters;

namespace Game.Tests.Shell;

public sealed class StateMachineTests
{
    [Fact]
    public void A_machine_takes_one_transition_a_frame_round_a_cycle_until_it_is_stopped()
    {
        // Each state's transition points at the rule on its own object and at the other state, so
        // from #a three frames give b, a, b.
        using var engine = new TestEngine(new TestHost().WithFile("Machine.xml", """
            <Object>
              <Game2StateMachine initialState="#a" />
              <Object id="a"><Game2IdleState transitions="#a" /><Game2Transition rule="#a" state="#b" /><Game2IdleRule /></Object>
              <Object id="b"><Game2IdleState transitions="#b" /><Game2Transition rule="#b" state="#a" /><Game2IdleRule /></Object>
            </Object>
            """));
        var machine = Resources.Load<Template<Game2StateMachine>>("Machine").Instantiate();
        List<string> active = [];
        // Single throws unless exactly one state object is active at the moment of the event, so
        // an overlap of two states fails as well.
        machine.OnStateChanged += _ => active.Add(machine.SceneObject.Children.Single(state => state.IsActive).Name);
        Assert.Equal(Game2States.Unknown, machine.State);

        machine.Init(new CharacterView());
        engine.StepFrames(3);
        machine.Stop();
        // Three more frames after Stop must add nothing to the list.
        engine.StepFrames(3);

        Assert.Equal(["b", "a", "b"], active);
        Assert.DoesNotContain(machine.SceneObject.Children, state => state.IsActive);
    }

    [Fact]
    public void The_word_games_character_is_idle_and_goes_idle_anew_every_frame()
    {
        using var engine = new TestEngine();
        var machine = Resources.Load<Template<Game1StateMachine>>("Game1/Character/StateMachine").Instantiate();
        var changes = 0;
        machine.OnStateChanged += _ => changes++;

        machine.Init(new CharacterView());
        engine.StepFrames(3);

        // The state stays Idle, yet three frames bring three changes: entering the same state
        // again counts as one.
        Assert.Equal((Game1States.Idle, 3), (machine.State, changes));
    }
}
