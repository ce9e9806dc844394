/*
 * Checks how clips animate an object and how an animator chooses between them, on one XML scene
 * where the clips of the box drive its child, the lid. Tests start a clip, directly or through the
 * animator, step the stage by hand where time matters, and then read the lid or the player. xUnit
 * makes a new instance for each test, so no clip state carries over.
 */
using Kestrune.Engine.Animation;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Engine.Graphics;

public sealed class ClipTests : IDisposable
{
    private readonly Stage stage = new("""
        <Rect id='box'>
          <ClipPlayer><clips>
            <Item name='Open'><tracks><Item target='#lid'><keys>
              <Item time='0' position='0 0' alpha='1' />
              <Item time='0.2' angle='90' />
              <Item time='0.4' position='0 100' alpha='0' active='false' ease='Linear' />
            </keys></Item></tracks></Item>
            <Item name='Pulse' loop='true'><tracks><Item target='#lid'><keys>
              <Item time='0' scale='1' /><Item time='0.2' scale='2' ease='InQuad' />
            </keys></Item></tracks></Item>
          </clips></ClipPlayer>
          <Animator><transitions>
            <Item parameter='Next' from='Open' play='Pulse' /><Item parameter='Next' play='Open' />
            <Item parameter='Idle' play='Pulse' /><Item parameter='Idle' value='false' play='Open' />
          </transitions></Animator>
          <Rect id='lid'><Image /></Rect>
        </Rect>
        """);

    private ClipPlayer Player => stage["box"].Get<ClipPlayer>();

    private UiRect Lid => (UiRect)stage["lid"];

    [Fact]
    public void Each_value_moves_between_the_keyframes_that_set_it_and_stays_at_the_last()
    {
        Player.Play("Open");

        // Position and alpha are not set by the key at 0.2, so at 0.1 they are a quarter of the
        // way to the key at 0.4. Only one key sets the angle, so it is 90 even before that key's
        // time.
        stage.Step(0.1f);
        Assert.Equal(25, Lid.AnchoredPosition.Y, 0.01);
        Assert.Equal(0.75, Lid.Get<Image>().Alpha, 0.01);
        Assert.Equal(90, Lid.LocalAngles.Z, 0.01);

        stage.StepSeconds(1);
        Assert.Equal((100, false, false), (Lid.AnchoredPosition.Y, Lid.IsActive, Player.IsPlaying));
    }

    [Fact]
    public void A_looping_clip_starts_over()
    {
        Player.Play("Pulse");

        stage.Step(0.15f);
        stage.Step(0.15f);

        // 0.3 seconds into a clip of 0.2 is 0.1 into its second round, which is half way; InQuad
        // turns 0.5 into 0.25, added to the scale of 1.
        Assert.Equal(1.25, Lid.LocalScale.X, 0.01);
    }

    [Fact]
    public void A_copy_animates_its_own_objects()
    {
        var copy = stage["box"].Clone();

        copy.Get<ClipPlayer>().JumpToEnd("Open");

        Assert.Equal((true, false), (Lid.IsActive, copy.Children[0].IsActive));
    }

    [Fact]
    public void Triggers_and_changed_flags_choose_the_clip()
    {
        var animator = stage["box"].Get<Animator>();

        // The flag is false already, so this is no change and starts nothing.
        Assert.Null(After(() => animator.SetFlag("Idle", false)));
        Assert.Equal("Open", After(() => animator.Trigger("Next")));
        // While Open is current both Next transitions fit, and the one listed first wins.
        Assert.Equal("Pulse", After(() => animator.Trigger("Next")));
        Assert.Equal("Pulse", After(() => animator.SetFlag("Idle", true)));
        Assert.Equal("Open", After(() => animator.SetFlag("Idle", false)));

        string? After(Action change)
        {
            change();
            return Player.CurrentClip;
        }
    }

    public void Dispose() => stage.Dispose();
}
