/*
 * Tests small visual parts without starting the game: the object pool, the alpha fader and the
 * ticked word picture. Each test has an engine of its own, since xUnit creates the class anew for
 * each case and disposes it afterwards. Make turns an XML template into a live component, and time
 * then passes only by stepping the engine.
 */
using Game.Harness;
using Game.Words.Answers;
using Game.Words.Effects;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Words;

public sealed class EffectTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(PoolBehaviour.Activation)]
    [InlineData(PoolBehaviour.AlphaGroup)]
    public void A_pool_grows_when_it_must_and_hands_the_same_instances_out_again(PoolBehaviour behaviour)
    {
        var (shelf, stage) = (new SceneObject("Shelf"), new SceneObject("Stage"));
        // The pool starts with one instance. Its template is inactive in Activation mode and
        // active in AlphaGroup mode, to match the way each mode hides what is not in use.
        var pool = new ObjectPool(new UiRect("Tile") { IsActive = behaviour == PoolBehaviour.AlphaGroup }, 1, shelf, behaviour);

        var first = TakeThree();
        // The first object is the one made in advance; the other two force the pool to grow.
        Assert.Equal([false, true, true], first.Select(taken => taken.IsNew));
        Assert.All(first, taken => Assert.True(IsShown(taken.Instance) && taken.Instance.Parent == stage));

        ObjectPool.ReturnObjectToPool(first[1].Instance);
        Assert.Equal([true, false, true], first.Select(taken => IsShown(taken.Instance)));

        pool.ReturnAllObjectsToPool();
        Assert.Empty(stage.Children);
        // Compares the instances themselves and their order, and expects none to be new.
        Assert.Equal(first.Select(taken => (taken.Instance, false)), TakeThree());

        // The stage never came from a pool, so handing it in has to end in a single warning and no
        // exception.
        ObjectPool.ReturnObjectToPool(stage);
        Assert.Equal(["[ObjectPool] ReturnToPool: The gameObject Stage does not belong to any pool."], engine.Log.Warnings);

        List<(SceneObject Instance, bool IsNew)> TakeThree() =>
            [.. Enumerable.Range(0, 3).Select(_ => (pool.GetObject(stage, out var isNew), isNew))];

        // One test for both modes: the object is active and either has no AlphaGroup or has one
        // that is fully visible and takes input.
        static bool IsShown(SceneObject instance) =>
            instance.IsActive && instance.Find<AlphaGroup>() is null or { Alpha: 1, Interactable: true, BlocksPointer: true };
    }

    /// <summary>
    /// The authored alpha of 0.8 is the target of a fade in and the start of a fade out. With a
    /// delay of 0.5 nothing has moved after 0.4 seconds, and the fade is over by 1.9. With a
    /// negative delay the first value stays until FadeIn is called.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 0, 0.8f, 0.8f)]
    [InlineData(true, -1, 0, 0, 0.8f)]
    [InlineData(false, 0.5f, 0.8f, 0, 0)]
    [InlineData(false, -1, 0.8f, 0.8f, 0)]
    public void A_fader_acts_by_itself_after_its_delay_unless_that_is_negative(
        bool fadeIn, float delay, float atFirst, float later, float whenFadedIn)
    {
        // Formatted invariantly, so that 0.5 is written with a point whatever the culture of the
        // machine.
        var fader = Make<AlphaFader>(FormattableString.Invariant(
            $"""<Rect><AlphaGroup alpha="0.8" /><AlphaFader fadeIn="{fadeIn}" delayBeforeStart="{delay}" /></Rect>"""));
        var group = fader.SceneObject.Get<AlphaGroup>();

        engine.StepSeconds(0.4f);
        Assert.Equal(atFirst, group.Alpha);
        engine.StepSeconds(1.5f);
        Assert.Equal(later, group.Alpha);
        // On a fader set to fade out, this call ends at 0 too, even from 0.8 as in the last row.
        fader.FadeIn().Complete();
        Assert.Equal(whenFadedIn, group.Alpha);
    }

    [Fact]
    public void A_word_picture_is_ticked_circle_first_and_settles_back_with_an_outline()
    {
        var item = Make<GameBackItem>("""
            <Rect scale="1.2">
              <Image />
              <GameBackItem image="#self" checkMark="#circle" />
              <Rect id="circle">
                <Image />
                <CheckMark circleImage="#self" checkMarkImage="#tick" circleDuration="0.5" checkMarkDuration="0.5" />
                <Rect id="tick"><Image /></Rect>
              </Rect>
            </Rect>
            """);
        // The circle comes first and the tick second, as in the template.
        var marks = item.SceneObject.Children[0].FindAllInChildren<Image>();
        Assert.Equal([0, 0], marks.Select(mark => mark.FillAmount));

        item.Animate();
        item.AnimateBack();
        // Two steps of 0.25 make up the circle's 0.5 seconds exactly: it is full and the tick has
        // not begun.
        engine.Step(0.25f);
        engine.Step(0.25f);
        Assert.Equal([1, 0], marks.Select(mark => mark.FillAmount));

        engine.StepSeconds(0.6f);
        Assert.Equal((1, 0.013f, Vector3.One), (marks[1].FillAmount, item.Image.OutlineWidth, item.SceneObject.LocalScale));
    }

    /// <summary>
    /// The file must be in the host before the load. The name is fixed, so a test makes one subject
    /// per engine.
    /// </summary>
    private T Make<T>(string template)
        where T : Component
    {
        engine.Host.WithFile("Subject.xml", template);
        return Resources.Load<Template<T>>("Subject").Instantiate();
    }
}
