/*
 * Tests the camera controller's switches, shakes and zooms against a real scene camera moved by a
 * RigDriver. The constructor builds the rig for each test and leaves it on the Home view, and the
 * tests step the engine and read the position, rotation and field of view of that camera. Dispose
 * ends the engine after each test.
 */
using Game.Harness;
using Kestrune.Core.Commands;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Rig;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Cameras;
using Velmora.Shell.SecondGame.Cameras;

namespace Game.Tests.Shell;

public sealed class CameraTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Camera camera;
    private readonly Game2CamerasController cameras;

    public CameraTests()
    {
        camera = new SceneObject("main").Add<Camera>();
        camera.SceneObject.Add<RigDriver>();

        var application = new Container();
        application.Bind<CameraDefaultInfosSettings>().FromResourceSettings("Settings/Common");
        // The controller comes from its template through a child container, which can also resolve
        // the settings bound in the parent.
        cameras = application.CreateChild().Instantiate(Resources.Load<Template<Game2CamerasController>>("Game2/Cameras"));
        cameras.ResetCameras();
        cameras.SwitchCameraTo(TypeOfCamera.Home);
        engine.Step();
    }

    [Fact]
    public void A_switch_blends_to_the_new_camera_which_then_follows_its_target()
    {
        var target = new SceneObject("target") { Position = new Vector3(4, 0, 0) };
        var isBlendOver = false;

        cameras.SwitchCameraTo(TypeOfCamera.Game);
        // CurrentCamera changes with the switch, so the target is handed over only after it.
        cameras.CurrentCamera!.Follow(target);
        cameras.ExecuteAfterBlend(() => isBlendOver = true);
        engine.StepSeconds(0.25f);
        // The camera is heading for the target's x of 4, and the field of view is leaving Home's
        // 50: both ranges admit only a blend still under way.
        Assert.InRange(camera.SceneObject.Position.X, 1, 3);
        Assert.InRange(camera.FieldOfView, 42, 48);
        Assert.False(isBlendOver);

        engine.StepUntil(() => isBlendOver);
        target.Position = new Vector3(7, 1, 0);
        engine.Step();
        // After the blend a single step is enough to reach the target in x and y, while the camera
        // keeps its distance of -10 in z.
        Assert.Equal(new Vector3(7, 1, -10), camera.SceneObject.Position);
    }

    [Fact]
    public void A_shake_moves_the_camera_and_leaves_it_where_it_was()
    {
        var rest = camera.SceneObject.Position;

        cameras.ShakeCamera(CameraShakeType.Heavy);
        engine.StepSeconds(0.25f);
        Assert.NotEqual(rest, camera.SceneObject.Position);

        engine.StepUntil(() => !cameras.CurrentCamera!.IsShaking);
        // Compared exactly: a shake may not leave even a small offset behind.
        Assert.Equal(rest, camera.SceneObject.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_zoom_closes_in_on_its_target_and_restores_the_view_even_when_cut_short(bool cutShort)
    {
        var target = new SceneObject("target") { Position = new Vector3(3, 2, 0) };
        var isClosest = false;

        cameras.ZoomCamera(CameraZoomType.Heavy, target, () => isClosest = true);
        engine.StepUntil(() => isClosest);
        Assert.InRange(camera.FieldOfView, 28, 32);
        // At the closest point the target must lie within half a pixel of the screen's centre.
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2, camera.WorldToScreen(target.Position).AsVector2()), 0.5f);

        if (cutShort)
        {
            // Switches away and back without a step in between, while the zoom is at its closest,
            // so Home must not keep the narrowed view or the turn towards the target.
            cameras.SwitchCameraTo(TypeOfCamera.Game);
            cameras.SwitchCameraTo(TypeOfCamera.Home);
        }

        engine.StepSeconds(2);
        Assert.Equal((50, Quaternion.Identity), (camera.FieldOfView, camera.SceneObject.Rotation));
    }

    public void Dispose() => engine.Dispose();
}
