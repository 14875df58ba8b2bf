/*
 * Crosses a course one footing at a time: sibling order says where he comes from, and the
 * footing's name or its Shuttle says how he goes. CrossTo sees to waiting and the rope, and leaves
 * the running and jumping to LeapTo, which repeats Stride until HasArrived holds. Each crossing
 * starts where the last one ended, so footings must be taken in order.
 */
namespace Morvane.Playtest;

// Crossing the parkour course, from each footing to the next.
public sealed partial class Player
{
    private const float EdgeLookahead = 0.55f, BoardingRun = 5.5f;

    private static CharacterMotor Runner => Body.Get<CharacterMotor>();

    /// <summary>From the footing before this one, in whatever way it asks for.</summary>
    public void CrossTo(SceneObject footing)
    {
        // The first child has nothing before it, so the footing must have an index of 1 or more.
        SceneObject from = footing.Parent!.Children[footing.Index - 1];
        if (from.Find<Shuttle>() is { } ridden)
            WaitUntil(() => from.Position.DistanceTo(ridden.To) < 0.1f, "the raft arrives");
        if (footing.Find<Shuttle>() is { } awaited)
        {
            // He waits BoardingRun short of where the raft docks: with 8 m from centre to dock he
            // goes 2.5 m, and with 5.5 m or less he keeps to the centre.
            LeapTo(from, from.Position.Approach(awaited.From, MathF.Max(0f, from.Position.DistanceTo(awaited.From) - BoardingRun)));
            // Seeing it leave first means that he boards at the start of a stay, not at the tail
            // of one.
            WaitUntil(() => footing.Position.DistanceTo(awaited.From) > 1f, "the raft is away");
            WaitUntil(() => footing.Position.DistanceTo(awaited.From) < 0.1f, "the raft comes back");
        }

        if (footing.Name == "Tower")
            RopeTo(footing, from);
        else if (footing.Name == "Beam")
            LeapTo(footing, footing.ToWorld(Vector3.Back * 3.3f));
        LeapTo(footing, footing.Position, sprints: from.Name == "Island" && footing.Name == "Island");
        if (footing.Name == "Beam")
            LeapTo(footing, footing.ToWorld(Vector3.Forward * 3f));
    }

    private void RopeTo(SceneObject tower, SceneObject from)
    {
        LeapTo(from, from.Descendant("Rope supply").Position);
        Press(Key.T);
        LookAt(tower.ToWorld(new Vector3(0f, -2.7f, -4f)));
        Press(Key.MouseLeft);
        kxGrapplingRope rope = Body.Get<kxGrapplingRope>();
        // Without this wait the next would pass at once, before the pull had begun.
        WaitUntil(() => rope.isOnMoveAction, "the rope holds", 3f);
        WaitUntil(() => !rope.isOnMoveAction, "the pull ends");
    }

    /// <summary>Runs at a place on a footing, jumps at the edge or the wall, and lets go of the key in time to come down on it.</summary>
    private void LeapTo(SceneObject footing, Vector3 place, bool sprints = false)
    {
        bool bounces = footing.Name == "Trampoline";
        RepeatUntil(Stride, HasArrived, $"he stands on {footing.Name} {footing.Index}", 15f);
        ReleaseAll();

        Vector3 Away() => (place - Body.Position).Flat;

        // A trampoline never lets him rest, so there a fast rise near its middle counts, and the
        // next leap starts in mid-air.
        bool HasArrived() => Steerable.Current is null || (MathF.Abs(Body.Position.Y - footing.Position.Y) < 0.7f && (bounces
            ? Away().Length() < 2.6f && Runner.Body.Velocity.Y > 15f
            : Away().Length() < 0.7f && Runner is { IsGrounded: true, CurrentAction: null }));

        void Stride()
        {
            Vector3 way = Away().Unit, chest = Runner.Centre;
            float error = Away().Length() > 0.5f ? Steer(way.Yaw, OrbitCamera.RestingPitch) : 0f;
            // Grows with the square of his speed: 4 m/s in the air gives 16 / 14, about 1.1 m.
            // Stride caps it at 1.2 m.
            float coasting = Runner.IsGrounded ? 0f : Runner.Body.Velocity.Flat.LengthSquared() / 14f;
            bool isAbove = Body.Position.Y > footing.Position.Y;
            // Below the footing's height he keeps pressing on however near he is, since letting go
            // would leave him short of the top.
            bool goes = Runner.CurrentAction is not null || (error < 20f && (!isAbove || Away().Length() > MathF.Min(coasting, 1.2f)));
            Hold(Key.W, goes);
            Hold(Key.Shift, goes && sprints && Away().Length() > 4f);
            // The last 1.5 m are walked, so that he doesn't hop off the place he has reached.
            Hold(Key.Space, goes && Runner.IsGrounded && Away().Length() > 1.5f
                && (!HasFloor(chest + way * EdgeLookahead) || Physics.CastRay(chest, way, out _, 1.2f, Layers.Scenery)));
        }
    }

    private static bool HasFloor(Vector3 chest) => Physics.CastRay(chest, Vector3.Down, out _, 1.3f, Layers.Scenery);
}
