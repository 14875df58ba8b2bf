/*
 * Builds slabs, crates, balls, trigger volumes and a sheet of triangles as scene objects with
 * colliders, and records what an object hears from physics. Floor, Volume and Crate go through
 * Slab, so they share its box collider. A test adds an Ear to an object, runs frames, then reads
 * Heard, Stays or Impact, or reacts during the run through the Ear's handlers.
 */
namespace Morvane.Tests;

/// <summary>Builds the few kinds of thing that the physics and navigation tests knock together.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static BoxCollider Slab(Vector3 centre, Vector3 size, string name = "slab", Vector3 angles = default) =>
        new SceneObject(name) { Position = centre, Angles = angles }.Add(new BoxCollider { Size = size });

    /// <summary>Its top is at height 0.</summary>
    protected static BoxCollider Floor() => Slab(Vector3.Down, new Vector3(800f, 2f, 800f), "floor");

    protected static BoxCollider Volume(Vector3 centre, Vector3 size)
    {
        BoxCollider volume = Slab(centre, size, "volume");
        volume.IsTrigger = true;
        return volume;
    }

    /// <summary>
    /// Slab returns the collider, so Owner leads back to the object that takes the body. Passing a
    /// body lets a test set it up first, for example as kinematic.
    /// </summary>
    protected static Body Crate(Vector3 centre, Body? body = null) => Slab(centre, Vector3.One, "crate").Owner.Add(body ?? new Body());

    protected static Body Ball(Vector3 centre, float radius, Body body)
    {
        var ball = new SceneObject("ball") { Position = centre };
        ball.Add(new SphereCollider { Radius = radius });
        return ball.Add(body);
    }

    /// <summary>A level sheet of triangles at height 0, in squares of 2 m, from the origin along Z.</summary>
    protected static Mesh Sheet(int length)
    {
        // Vertices come in pairs at x -1 and 1, one pair per 2 m of Z, so a sheet of length
        // squares needs length + 1 pairs.
        Vertex[] vertices =
            [.. Enumerable.Range(0, 2 * length + 2).Select(i => new Vertex { Position = new(i % 2 * 2f - 1f, 0f, i / 2 * 2f) })];
        // Square i uses vertices 2i to 2i + 3. Square 1 gives the triangles 2, 4, 3 and 3, 4, 5,
        // and shares the pair 2, 3 with square 0.
        return new Mesh(vertices, [.. Enumerable.Range(0, length).SelectMany(i => new[] { 0, 2, 1, 1, 2, 3 }.Select(corner => 2 * i + corner))]);
    }

    /// <summary>Writes down what its object hears.</summary>
    protected sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public Contact Impact { get; private set; }

        public Action? OnMeeting { get; init; }

        /// <summary>
        /// Settable after construction, so that a handler can refer to its own Ear and clear itself
        /// after one step.
        /// </summary>
        public Action? OnStep { get; set; }

        public Action? EachFrame { get; set; }

        protected override void OnPhysicsStep() => OnStep?.Invoke();

        protected override void OnFrame() => EachFrame?.Invoke();

        protected override void OnEntered(Collider other) => Meet($"entered {other.Owner.Name}");

        protected override void OnStayed(Collider other) => Stays++;

        protected override void OnLeft(Collider other) => Heard.Add($"left {other.Owner.Name}");

        protected override void OnCollided(Contact contact)
        {
            // Stored before Meet, so that an OnMeeting handler can already read it.
            Impact = contact;
            Meet($"hit {contact.Other.Owner.Name}");
        }

        protected override void OnSeparated(Contact contact) => Heard.Add($"parted {contact.Other.Owner.Name}");

        protected override void OnBumped(Hit hit) => Heard.Add($"bumped {hit.Collider.Owner.Name}");

        private void Meet(string line)
        {
            // The line is written before the handler runs, so it stands even when the handler
            // destroys what was met.
            Heard.Add(line);
            OnMeeting?.Invoke();
        }
    }
}
