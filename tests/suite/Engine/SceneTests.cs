/*
 * Takes scene objects through their life: instantiating, waking, updating, unloading and
 * destroying, along with routines and rectangle layout. Most checks compare the shared diary with
 * an expected order. The test class is itself the injector that gives the list to probes made from
 * markup; a probe that was not injected writes to a list of its own and goes unnoticed here.
 * Events that wait for a frame need the engine to be stepped before they show.
 */
using Game.Harness;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Game.Tests.Engine;

public sealed class SceneTests : IInjector
{
    private readonly List<string> diary = [];

    [Fact]
    public void An_object_is_injected_woken_started_updated_and_destroyed_at_the_end_of_the_frame()
    {
        using var engine = With("T.xml", """<Object name="a"><Object name="b"><Probe /></Object><Probe /></Object>""");

        var root = Resources.Load<Template>("T").Instantiate(injector: this);
        // Destroying waits for the end of the frame, so the objects still start and update once.
        // The second frame would reveal any update after that.
        root.Destroy();
        engine.StepFrames(2);

        // The probe of b is written before that of a in the markup, yet the parent comes first in
        // each phase.
        Assert.Equal(["a wakes", "b wakes", "a starts", "b starts", "a updates", "b updates", "a dies", "b dies"], diary);
        Assert.False(root.Children.Count > 0 || root.IsAlive);
    }

    [Fact]
    public void A_preloaded_scene_sleeps_until_activated_and_a_root_that_hides_itself_keeps_its_children_asleep()
    {
        using var engine = With("Areas/S.xml", """
            <Scene><Object name="root"><Probe hidesOnWake="true" /><Object name="child"><Probe /></Object></Object></Scene>
            """);
        var load = SceneDirector.Preload("Areas/S.xml");
        engine.StepFrames(3);
        Assert.True(load.IsDone && SceneDirector.LoadedScenes.Count == 0);

        var activation = load.Activate();
        engine.StepUntil(() => activation.IsDone);
        var root = load.Scene.Roots[0];
        // Injected after activation, so the waking of root went to its own list. Had child woken
        // by then, its entry would be missing below; root must not wake a second time.
        root.InjectHierarchy(this);
        root.IsActive = true;

        Assert.Equal(["child wakes"], diary);
    }

    [Fact]
    public void Unloading_a_scene_spares_what_is_kept_across_scenes()
    {
        using var engine = With("Scenes/S.xml", """<Scene><Object name="goes" /><Object name="stays" /></Scene>""");
        var scene = SceneDirector.LoadNow("S");
        // Both are looked up while the scene still holds them, before one is kept and the scene
        // unloaded.
        var (goes, stays) = (scene.Roots[0], scene.Roots[1]);

        stays.KeepAcrossScenes();
        SceneDirector.Unload(scene);
        engine.Step();

        Assert.Equal((false, true), (goes.IsAlive, stays.IsAlive));
    }

    [Fact]
    public void An_error_in_one_update_is_logged_and_the_frame_goes_on()
    {
        using var engine = new TestEngine();
        // Created first, so its failing update comes ahead of the one that must still run.
        new SceneObject("a").Add(new Probe { FailsOnUpdate = true });
        new SceneObject("b").Add(new Probe { Diary = diary });

        engine.Step();

        Assert.Contains("broken", Assert.Single(engine.Log.TakeErrors()));
        Assert.Contains("b updates", diary);
    }

    [Fact]
    public void Waits_and_routines_end_quietly_with_their_object()
    {
        using var engine = new TestEngine();
        var probe = new SceneObject("a").Add<Probe>();
        var later = new TaskCompletionSource();
        probe.StartRoutine(Steps());
        AfterSeconds().Forget();
        AfterTask().Forget();

        // No frame has passed yet: the routine ran up to its first yield when it was started.
        // Destroying the object must end all three waits before their conditions are met.
        probe.SceneObject.DestroyNow();
        later.SetResult();
        // One second outlasts the wait of 0.1, and the task is complete as well, so each wait
        // would have continued by now.
        engine.StepSeconds(1);

        Assert.Equal(["first step"], diary);

        IEnumerator<Yield> Steps()
        {
            diary.Add("first step");
            yield return Yield.NextFrame;
            diary.Add("second step");
        }

        async Task AfterSeconds()
        {
            await probe.WaitSeconds(0.1f);
            diary.Add("seconds");
        }

        async Task AfterTask()
        {
            await probe.WaitFor(later.Task);
            diary.Add("task");
        }
    }

    [Fact]
    public void Rectangles_follow_their_anchors_and_keep_their_place_under_a_new_parent()
    {
        using var engine = With("T.xml", """
            <Rect size="1000 500" pivot="0 0">
              <Rect stretch="100 50 300 150" />
              <Rect anchor="1 1" size="10" scale="2" angles="0 0 90" />
            </Rect>
            """);
        var root = Resources.Load<Template>("T").Instantiate();
        var panel = (UiRect)root.Children[0];
        // The stretch gives the distances from left, top, right and bottom: 1000 - 300 = 700 and
        // 500 - 50 = 450 for the top right corner.
        Assert.Equal((new Vector3(100, 150, 0), new Vector3(700, 450, 0)), (panel.WorldBottomLeft, panel.WorldTopRight));

        // The new parent is scaled by 2 and turned by 90 degrees, so the panel's own pose must
        // make up for both to keep its corners in place.
        panel.SetParent(root.Children[1], keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(100, 150, 0), panel.WorldBottomLeft), 0.01f);
        Assert.Equal(0, Vector3.Distance(new Vector3(700, 450, 0), panel.WorldTopRight), 0.01f);
    }

    /// <summary>
    /// The cast throws for anything but a Probe, so what is injected through this class may carry
    /// no other target.
    /// </summary>
    void IInjector.Inject(object target) => ((Probe)target).Diary = diary;

    private static TestEngine With(string path, string text) => new(new TestHost().WithFile(path, text));
}
