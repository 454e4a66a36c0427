/*
 * Sets up colliders and bodies at chosen places, steps the simulation and logs contact callbacks.
 * Place adds a collider to a new scene object, and Floor and Body build on it; Form picks a
 * collider by name, and a name it doesn't list gives the mesh. Steps then advances the host, and a
 * Witness on an object writes what it hears to Heard. Each fixture instance owns one host and
 * disposes of it.
 */
using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Tests.Physics;

/// <summary>A host and the few things that physics tests are built from.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected TestHost Test { get; } = new();

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Layer and position are set before the collider is added, so it joins an object that is
    /// already in its place.
    /// </summary>
    protected static T Place<T>(T collider, Vector3 position, int layer = 0)
        where T : Collider => new SceneObject(typeof(T).Name) { Layer = layer, Transform = { Position = position } }.Add(collider);

    /// <summary>A floor whose top is at height 0.</summary>
    protected static BoxCollider Floor(int layer = 0) =>
        Place(new BoxCollider { Size = new(100, 1, 100) }, new(0, -0.5f, 0), layer);

    protected static Rigidbody Body(Collider collider, Vector3 position) =>
        Place(collider, position).SceneObject.Add<Rigidbody>();

    /// <summary>A solid of radius 0.5 in each form; the mesh is only the lid of one.</summary>
    protected static Collider Form(string name) => name switch
    {
        "sphere" => new SphereCollider(),
        "capsule" => new CapsuleCollider { Direction = Axis.X },
        "box" => new BoxCollider(),
        "hull" => new HullCollider { Points = [.. Enumerable.Range(0, 27).Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1) / 2)] },
        _ => new MeshCollider { Vertices = [new(-3, 0.5f, -3), new(-3, 0.5f, 3), new(3, 0.5f, 3), new(3, 0.5f, -3)], Indices = [0, 1, 2, 0, 2, 3] },
    };

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected void Steps(int count)
    {
        // Counts physics steps and not frames, as a frame need not hold exactly one; a frame with
        // several may run past the target.
        for (int until = Time.PhysicsStepCount + count; Time.PhysicsStepCount < until;)
            Test.Step();
    }

    /// <summary>Notes every contact callback, running repeats as one.</summary>
    protected sealed class Witness : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionStay, ICollisionExit
    {
        public List<string> Heard { get; } = [];
        public List<Collision> Impacts { get; } = [];
        public Action<Collider>? OnEnter { get; set; }

        public void OnTriggerEntered(Collider other) => Enter("overlap", other);

        public void OnTriggerStayed(Collider other) => Stay();

        public void OnTriggerExited(Collider other) => Heard.Add("clear");

        public void OnCollisionEntered(in Collision collision)
        {
            Impacts.Add(collision);
            Enter("touch", collision.Other);
        }

        public void OnCollisionStayed(in Collision collision) => Stay();

        public void OnCollisionExited(in Collision collision) => Heard.Add("part");

        private void Enter(string word, Collider other)
        {
            // Noted before the handler runs, so the word stays even if the handler throws or
            // destroys the object.
            Heard.Add(word);
            OnEnter?.Invoke(other);
        }

        private void Stay()
        {
            // Needs an earlier entry: on an empty list the index throws. Overlap, stay, stay,
            // clear is kept as overlap, stay, clear.
            if (Heard[^1] != "stay")
                Heard.Add("stay");
        }
    }
}
