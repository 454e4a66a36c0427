/*
 * Checks what PhysicsWorld answers to ray casts, sphere casts and overlaps, and what a Collider
 * tells of its own distance, closest point and velocity. A test puts colliders into the scene with
 * the fixture's Place and queries them at once, with no physics step between. The last test does
 * run steps, as a path and a speed take two poses to compare.
 */
using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsFixture
{
    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    [InlineData("hull")]
    [InlineData("mesh")]
    public void Every_form_answers_casts_and_distances_when_moved_turned_and_scaled(string form)
    {
        var center = new Vector3(10, 20, 30);
        Collider collider = Place(Form(form), center);
        collider.Transform.Rotation = Quaternion.Euler(30, 40, 50);
        // The top of the form, 0.5 above its centre, comes to lie at 1, which is 4 away from the
        // ray's start. The negative X mirrors the shape as well, and its normals must still point
        // outwards.
        collider.Transform.LocalScale = new Vector3(-2, 2, 2);
        Vector3 up = collider.Transform.Up;
        var ray = new Ray(center + up * 5, -up);

        foreach (float radius in (float[])[0f, 0.3f])
        {
            Assert.True(PhysicsWorld.CastSphere(ray, radius, 10, LayerMask.All, out RayHit hit));
            Assert.Equal(4 - radius, hit.Distance, 0.002f);
            Near(center + up, hit.Point);
            Near(up, hit.Normal);
            Assert.False(PhysicsWorld.CastSphere(ray, radius, 3.9f - radius, LayerMask.All, out _));
        }

        foreach (float height in (float[])[0.4f, -0.2f])
        {
            // Below the surface the distance turns negative while the normal keeps pointing out: a
            // point 0.2 deep gives -0.2 and up.
            Assert.Equal(height, collider.Distance(center + up * (1 + height), out Vector3 normal), 0.002f);
            Near(up, normal);
        }
        Near(center + up, collider.ClosestPoint(ray.Origin));
        Assert.Equal(1, PhysicsWorld.OverlapSphere(ray.Origin, 4.05f, LayerMask.All, new Collider[4]));
        Assert.Equal(0, PhysicsWorld.OverlapSphere(ray.Origin, 3.95f, LayerMask.All, new Collider[4]));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("hull")]
    public void A_sphere_catches_an_edge_that_a_ray_passes(string form)
    {
        Place(Form(form), Vector3.Zero);
        // The ray passes 0.3 beside the face at x = 0.5. When the sphere touches the edge, its
        // centre is 0.3 across and 0.4 above it, 0.5 in all, hence the normal (0.6, 0.8).
        var ray = new Ray(new(0.8f, 5, 0), Vector3.Down);
        Assert.False(PhysicsWorld.CastRay(ray, 10, LayerMask.All, out _));
        Assert.True(PhysicsWorld.CastSphere(ray, 0.5f, 10, LayerMask.All, out RayHit hit));
        Near(new(0.5f, 0.5f, 0), hit.Point);
        Near(new(0.6f, 0.8f, 0), hit.Normal);
    }

    [Fact]
    public void A_single_cast_skips_what_it_starts_in_and_a_full_one_lists_the_nearest_in_order()
    {
        // Placed farthest first, so that the order of creation cannot pass for the order of
        // distance.
        Collider far = Place(new BoxCollider(), new(6, 0, 0));
        Collider trigger = Place(new BoxCollider { IsTrigger = true }, new(4, 0, 0));
        Collider around = Place(new BoxCollider(), new(0.1f, 0, 0));
        Place(new BoxCollider(), new(2, 0, 0), layer: 3);
        var ray = new Ray(Vector3.Zero, Vector3.Right);
        LayerMask layers = LayerMask.Of(0);

        Assert.True(PhysicsWorld.CastRay(ray, 10, layers, out RayHit hit) && hit.Collider == trigger);
        Assert.True(PhysicsWorld.CastRay(ray, 10, layers, out hit, triggers: false) && hit.Collider == far);
        // Room for two of three hits: the box around the start counts here, and the farthest is
        // dropped.
        var hits = new RayHit[2];
        Assert.Equal(2, PhysicsWorld.CastSphereAll(ray, 0.1f, 10, layers, hits));
        Assert.Equal([around, trigger], hits.Select(each => each.Collider));
    }

    [Fact]
    public void A_moved_collider_tells_its_path_and_speed_but_a_teleported_one_does_not()
    {
        Collider collider = Place(new BoxCollider(), Vector3.Zero);
        Steps(1);
        collider.Transform.Position = new Vector3(0.6f, 0, 0);
        Steps(1);
        Near(new(30, 0, 0), collider.VelocityAt(Vector3.Up), 0.01f);
        // Within the box's old place, -0.5 to 0.5, but clear of its new one, 0.1 to 1.1: it is
        // found through the path alone.
        Bounds behind = Bounds.Around(new(-0.4f, 0, 0), new Vector3(0.1f));
        Assert.Equal(1, PhysicsWorld.CollidersNear(behind, new Collider[4]));

        collider.Transform.Position = new Vector3(-20, 0, 0);
        Steps(1);
        Near(Vector3.Zero, collider.VelocityAt(Vector3.Up));
        Assert.Equal(0, PhysicsWorld.CollidersNear(behind, new Collider[4]));
    }
}
