/*
 * Checks the engine's spatial queries against values worked out by hand: casts and point lookups,
 * contact events, points on walkable ground, and noise. Each test that builds a scene starts a
 * TestEngine before it creates objects and disposes it at the end; the noise test only calls a
 * static function. Place supplies the colliders, and the expected numbers rest on its default
 * volume being one unit across.
 */
using Game.Harness;
using Kestrune.Core.Spatial;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.World;

namespace Game.Tests.Engine.World;

public sealed class WorldTests
{
    /// <summary>
    /// Scale 2 gives the target a half-width of 1, so the box face is met at 10 - 1 = 9, and a
    /// corner turned to the ray at 10 - 1.414 = 8.586. The sphere at x = 0.6 is met at 10 - sqrt(1
    /// - 0.36) = 9.2. A cast of radius 0.5 at x = 1.3 passes the edge 0.3 to the side and stops
    /// sqrt(0.25 - 0.09) = 0.4 before the face, at 8.6.
    /// </summary>
    [Theory]
    [InlineData(ColliderShape.Box, 0, 0.9f, 0, 9f)]
    [InlineData(ColliderShape.Box, 45, 0, 0, 8.586f)]       // a corner faces the ray
    [InlineData(ColliderShape.Box, 0, 1.2f, 0, null)]
    [InlineData(ColliderShape.Box, 0, 1.3f, 0.5f, 8.6f)]    // a sphere catches the edge
    [InlineData(ColliderShape.Sphere, 0, 0.6f, 0, 9.2f)]
    [InlineData(ColliderShape.Sphere, 0, 1.01f, 0, null)]
    public void A_cast_meets_a_turned_and_scaled_volume_at_its_surface(
        ColliderShape shape, float yaw, float x, float radius, float? distance)
    {
        using var engine = new TestEngine();
        var target = Place("target", new Vector3(0, 0, 10), shape);
        (target.LocalScale, target.LocalAngles) = (new Vector3(2), new Vector3(0, yaw, 0));

        var hits = Casts.Along(new Ray(new Vector3(x, 0, 0), Vector3.UnitZ), radius);

        // The pattern matches exactly one hit, so a row with a distance also fails if the target
        // is reported twice.
        Assert.Equal(distance, hits is [var hit] ? MathF.Round(hit.Distance, 3) : null);
    }

    [Fact]
    public void Hits_come_nearest_first_and_leave_out_what_is_off_behind_too_far_or_on_another_layer()
    {
        using var engine = new TestEngine();
        Place("far", new Vector3(0, 0, 30));
        Place("other layer", new Vector3(0, 0, 8)).Layer = 3;
        Place("second", new Vector3(0, 0, 6));
        Place("first", new Vector3(0, 0, 4));
        Place("off", new Vector3(0, 0, 2)).IsActive = false;
        Place("behind", new Vector3(0, 0, -2));
        Place("beside", new Vector3(2, 0, 0));

        // Mask 1 selects bit 0 alone, which shuts out layer 3, and the limit of 20 shuts out the
        // object at 30.
        var hits = Casts.Along(new Ray(Vector3.Zero, Vector3.UnitZ), maxDistance: 20, layerMask: 1);

        Assert.Equal(["first", "second"], hits.Select(hit => hit.Collider.SceneObject.Name));
        // No mask or limit is given here, so the other layer, the far box and the one at z = -2
        // all count, in order of rising z.
        Assert.Equal(
            ["behind", "first", "second", "other layer", "far"],
            Casts.AtPoint(Vector2.Zero).Select(collider => collider.SceneObject.Name));
    }

    [Theory]
    [InlineData(false, "solid")]
    [InlineData(true, "trigger")]
    public void A_contact_enters_stays_and_exits_at_the_source_of_its_kind(bool isTrigger, string kind)
    {
        using var engine = new TestEngine();
        List<string> heard = [];
        var wall = Place("wall", Vector3.Zero);
        var ball = Place("ball", new Vector3(5, 0, 0), ColliderShape.Sphere);
        ball.Get<Collider>().IsTrigger = isTrigger;
        Listen(wall.Add<CollisionSource>(), "solid");
        Listen(wall.Add<TriggerSource>(), "trigger");

        // Contact needs a gap below the ball's radius of 0.5. At (0.9, 0.9) the wall's corner is
        // 0.566 away, so nothing is raised although the bounds overlap; at 0.9 the gap is 0.4, and
        // at 1.1 it is 0.6.
        foreach (var position in (Vector3[])[new(0.9f, 0.9f, 0), new(0.9f, 0, 0), new(0.2f, 0, 0), new(1.1f, 0, 0), new(2, 0, 0)])
        {
            ball.Position = position;
            // Slightly more than one fixed delta, so that a physics pass falls within the step.
            engine.Step(Time.FixedDelta + 0.001f);
        }

        Assert.Equal([$"{kind} enter", $"{kind} stay", $"{kind} exit"], heard);

        void Listen<T>(ContactSource<T> source, string name)
        {
            source.OnEnter += _ => heard.Add($"{name} enter");
            source.OnStay += _ => heard.Add($"{name} stay");
            source.OnExit += _ => heard.Add($"{name} exit");
        }
    }

    [Fact]
    public void Random_and_nearest_points_lie_on_the_walkable_ground()
    {
        using var engine = new TestEngine();
        var ground = new SceneObject("ground") { Position = new Vector3(0, 1, 0) }.Add<WalkableGround>();
        ground.Mesh = new TriangleMesh { vertices = [new(0, 0, 0), new(4, 0, 0), new(0, 0, 4)], indices = [0, 1, 2] };

        Assert.Equal(new Vector3(1, 1, 1), new Vector3(1, 3, 1).PointOnMap(5));
        // The nearest ground is on the slanted edge, where x + z = 4.
        Assert.Equal(new Vector3(2, 1, 2), new Vector3(4, 1, 4).PointOnMap(5));
        // The ground is about 9.9 away, beyond the reach of 5, so the point comes back unchanged.
        Assert.Equal(new Vector3(9, 1, 9), new Vector3(9, 1, 9).PointOnMap(5));
        Assert.All(Enumerable.Range(0, 100).Select(_ => Vector3.UnitY.RandomPointOnMap(0.5f)), point =>
            Assert.True(point is { X: >= 0, Y: 1, Z: >= 0 } && Vector3.Distance(point, Vector3.UnitY) <= 0.5f, $"{point}"));
        Assert.All(Enumerable.Range(0, 100).Select(_ => NavMeshExtensions.GetRandomPointOnNavMesh()), point =>
            Assert.True(point is { X: >= 0, Z: >= 0 } && point.X + point.Z <= 4, $"{point}"));
    }

    [Fact]
    public void Noise_is_smooth_across_cells_and_uses_its_range()
    {
        // The second argument of Range is a count, so the inputs run from -20 to 19.99 and cover
        // cells on both sides of zero.
        float[] samples = [.. Enumerable.Range(-2000, 4000).Select(i => PerlinNoise.Sample(i * 0.01f, 5))];

        Assert.All(samples.Zip(samples[1..]), pair => Assert.InRange(pair.First - pair.Second, -0.02f, 0.02f));
        Assert.InRange(samples.Min(), 0, 0.3f);
        Assert.InRange(samples.Max(), 0.7f, 1);
    }

    private static SceneObject Place(string name, Vector3 position, ColliderShape shape = ColliderShape.Box) =>
        new SceneObject(name) { Position = position }.Add(new Collider { Shape = shape }).SceneObject;
}
