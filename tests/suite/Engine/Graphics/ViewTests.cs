/*
 * Checks where world points and rectangles land on a screen of 1080 by 1920 pixels, and which
 * colour is in front there. Each test builds a Stage from scene markup, then compares positions
 * converted by the camera or a UiRect, or reads colours with ColorsAt. The points given to
 * ColorsAt count pixels from the centre of the screen, and the answer has one letter for each
 * point, with a dot where no rectangle is drawn.
 */
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Engine.Graphics;

public sealed class ViewTests
{
    private const string Red = "<Image color='#FF0000' />";
    private const string Blue = "<Image color='#0000FF' />";

    [Fact]
    public void A_camera_converts_between_the_world_and_the_screen()
    {
        // Turned by 90 degrees the camera looks along +x, so the world point lies 10 ahead, 5 up
        // and 1 to the right. With a field of view of 90, half the height spans 10 units at that
        // depth: 540 + 96 = 636 and 960 + 480 = 1440.
        using var stage = new Stage("<Object position='1 2 3' angles='0 90 0'><Camera fieldOfView='90' /></Object>");
        var (camera, world, screen) = (Camera.Main!, new Vector3(11, 7, 2), new Vector3(636, 1440, 10));

        AssertNear(screen, camera.WorldToScreen(world));
        AssertNear(world, camera.ScreenToWorld(screen));
        // PointAt takes the distance along the ray, not the depth: 100 + 25 + 1 = 126.
        AssertNear(world, camera.ScreenRay(screen.AsVector2()).PointAt(MathF.Sqrt(126)));
    }

    [Theory]
    [InlineData("Overlay")]
    [InlineData("Camera")]
    public void A_canvas_covers_the_screen_wherever_the_camera_goes(string mode)
    {
        using var stage = new Stage($"""
            <Object id='eye'><Camera /></Object>
            <Rect><Canvas mode='{mode}' scaleFactor='2' /><Rect id='corner' anchor='1' pivot='1' size='100'>{Red}</Rect></Rect>
            """);
        var corner = (UiRect)stage["corner"];

        (stage["eye"].Position, stage["eye"].LocalAngles) = (new Vector3(5, 10, -4), new Vector3(30, 20, 10));
        stage.Step();

        // The scale factor makes the size of 100 into 200 pixels, so the corner begins at 340
        // across and 760 up. The third point misses it on the left and the fourth below.
        Assert.Equal("RR..", stage.ColorsAt("539 959, 345 765, 335 765, 345 755"));
        AssertNear(new Vector3(-50, -10, 0), corner.ScreenToLocal(new Vector2(980, 1900))!.Value.AsVector3());
        AssertNear(new Vector3(1080, 1920, 0), corner.LocalToScreen().AsVector3());
    }

    [Theory]
    [InlineData("depth='5'>", "depth='6'>")]
    [InlineData("depth='6'><DrawOrder order='1' />", "depth='5'>")]
    [InlineData("depth='5'><DrawOrder drawLayer='1' />", "depth='5'><DrawOrder order='100' />")]
    [InlineData("depth='5'>", "><Canvas mode='Camera' />")]
    [InlineData("><Canvas mode='Camera' order='1' />", "depth='5'>")]
    [InlineData("><Canvas order='-1' />", "><Canvas mode='Camera' order='100' />")]
    [InlineData("><Canvas order='1' />", "><Canvas />")]
    [InlineData("depth='6' layer='1'>", "depth='5'><DrawOrder order='1' />")]
    [InlineData("depth='6'>", "depth='5' layer='2'>")]
    [InlineData("depth='6'>", "depth='-5'><DrawOrder order='1' />")]
    public void Rank_and_cameras_decide_what_is_in_front_before_the_hierarchy_does(string front, string back)
    {
        // Each fragment closes the opening tag of its own Rect. Red stands first in the tree in
        // all rows, so it cannot win by being the later sibling.
        using var stage = new Stage($"""
            <Object><Camera order='1' layers='1' /></Object><Object><Camera layers='0' /></Object>
            <Rect size='1' {front}{Red}</Rect><Rect size='1' {back}{Blue}</Rect>
            """);

        Assert.Equal("R", stage.ColorsAt("0 0"));
    }

    [Fact]
    public void A_hole_in_a_camera_canvas_can_lie_over_something_nearer_in_the_world()
    {
        using var stage = new Stage($"""
            <Object><Camera fieldOfView='90' clearColor='#FFFFFF' /></Object>
            <Rect id='block' size='1' position='2 0' depth='9.6'>{Red}</Rect>
            <Rect><Canvas mode='Camera' order='1' />{Blue}<Cutout hole='#hole' /><Rect id='hole' /></Rect>
            """);
        var hole = (UiRect)stage["hole"];
        Assert.Equal("B", stage.ColorsAt("200 0"));

        (hole.Position, hole.Size) = (stage["block"].Position, new Vector2(1.2f) / hole.WorldScale.X);

        // At depth 9.6 a unit is 960 / 9.6 = 100 pixels. The block spans 150 to 250 and the hole
        // 140 to 260, which leaves a white rim of 10 pixels between red and blue.
        Assert.Equal("BWRRWB", stage.ColorsAt("135 0, 145 0, 155 0, 245 0, 255 0, 265 0"));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 0.02);
}
