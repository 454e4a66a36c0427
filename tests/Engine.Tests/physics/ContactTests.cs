/*
 * Drops and moves bodies through simple scenery and compares the words a Witness hears with the
 * expected story: touch, stay and part for solid contact; overlap, stay and clear for triggers.
 * The floor, the bodies and the Witness come from PhysicsFixture. Running repeats of stay are
 * noted once, so the expected words don't depend on how many steps a contact lasts.
 */
using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsFixture
{
    [Fact]
    public void Both_sides_hear_a_landing_the_rest_through_sleep_and_the_parting_once_each()
    {
        Witness floor = Floor().SceneObject.Add<Witness>();
        Rigidbody body = new SceneObject("Body") { Transform = { Position = new(2, 1, 0) } }.Add(new Rigidbody { Mass = 3 });
        // The collider sits on a child while the rigidbody and the witness are on the parent, so
        // contacts must reach the body's object.
        body.SceneObject.Child("Form").Add<BoxCollider>();
        Witness box = body.SceneObject.Add<Witness>();
        Test.Run(3);
        body.AddForce(Vector3.Up * 8, ForceMode.VelocityChange);
        Test.Run(0.3f);

        Assert.Equal(["touch", "stay", "part"], box.Heard);
        Assert.Equal(box.Heard, floor.Heard);
        Collision landing = box.Impacts[0];
        Near(new(2, 0, 0), landing.Point, 0.1f);
        Near(Vector3.Up, landing.Normal);
        // A fall of half a metre ends at about 3.1 m/s, and stopping 3 kg at that speed takes
        // about 9.4, within 1.5 of 10.
        Near(Vector3.Up * 3.1f, landing.RelativeVelocity, 0.25f);
        Near(Vector3.Up * 10, landing.Impulse, 1.5f);
        Assert.Equal(-landing.Impulse, floor.Impacts[0].Impulse);
    }

    [Theory]
    [InlineData("box", 0.1f, "overlap stay clear")]
    [InlineData("mesh", 0.1f, "overlap stay clear")]
    [InlineData("hull", 0.1f, "overlap stay clear")]
    [InlineData("box", 2.1f, "overlap clear")]
    [InlineData("mesh", 2.1f, "overlap clear")]
    public void A_kinematic_trigger_notices_static_scenery_at_any_speed(string scenery, float stride, string heard)
    {
        Place(Form(scenery), Vector3.Zero);
        Rigidbody bullet = Body(new SphereCollider { Radius = 0.15f, IsTrigger = true }, new(0.1f, 3.03f, 0));
        bullet.IsKinematic = true;
        Witness witness = bullet.SceneObject.Add<Witness>();
        while (bullet.Position.Y > -5)
        {
            // A stride of 2.1 goes from 3.03 to 0.93 to -1.17, clear of the scenery at each stop,
            // so only the path between can reveal the crossing; hence no stay.
            bullet.MoveTo(bullet.Position + Vector3.Down * stride);
            Steps(1);
        }

        // Set directly, the position jumps back up past the scenery, and that must add no contact.
        bullet.Position = new Vector3(0, 3, 0);
        Steps(2);
        Assert.Equal(heard, string.Join(' ', witness.Heard));
    }

    [Fact]
    public void Switching_a_collider_ends_one_kind_of_contact_and_begins_the_other()
    {
        Floor();
        // Radius 0.5 at height 0.49 starts 0.01 inside the floor; being kinematic holds it there
        // while it is a trigger.
        Rigidbody body = Body(new SphereCollider { IsTrigger = true }, new(0, 0.49f, 0));
        Collider collider = body.Require<Collider>();
        Witness witness = body.SceneObject.Add<Witness>();
        body.IsKinematic = true;
        Steps(3);
        (body.IsKinematic, collider.IsTrigger) = (false, false);
        Steps(20);
        Assert.Equal(0.5f, body.Position.Y, 0.03f);
        collider.Enabled = false;
        Steps(30);
        Assert.True(body.Position.Y < -1);
        Assert.Equal("overlap stay clear touch stay part", string.Join(' ', witness.Heard));
    }

    [Fact]
    public void Layers_that_do_not_meet_neither_collide_nor_overlap()
    {
        PhysicsWorld.Layers.Set(0, 7, meets: false);
        Floor(layer: 7);
        Place(new BoxCollider { IsTrigger = true }, Vector3.Zero, layer: 7);
        Witness witness = Body(new SphereCollider(), Vector3.Up).SceneObject.Add<Witness>();
        Test.Run(1);
        Assert.Empty(witness.Heard);
        // One second of free fall from height 1 passes -2 only if nothing holds the body.
        Assert.True(witness.Transform.Position.Y < -2);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("destroy now")]
    [InlineData("deactivate")]
    [InlineData("throw")]
    public void A_handler_may_do_anything_to_what_it_touches(string deed)
    {
        Witness floor = Floor().SceneObject.Add<Witness>();
        floor.OnEnter = other =>
        {
            Place(new SphereCollider(), new(0, 50, 0));
            if (deed == "destroy")
                other.SceneObject.Destroy();
            else if (deed == "destroy now")
                other.SceneObject.DestroyNow();
            else
                other.SceneObject.SetActive(false);
            // The throw case has already deactivated the other object through the else branch, so
            // its part is still expected.
            if (deed == "throw")
                throw new InvalidOperationException();
        };
        for (int i = 0; i < 3; i++)
            Body(new BoxCollider(), new(2 * i, 1, 0));
        Test.Run(1);

        Assert.Equal("touch touch touch part part part", string.Join(' ', floor.Heard.Where(word => word != "stay")));
        Assert.Equal(deed == "throw" ? 3 : 0, Test.TakeErrors().Count);
    }
}
