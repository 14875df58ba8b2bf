using Jitter2;
using Jitter2.Collision;

namespace Morvane.Platform;

/// <summary>Keeps the solver's world in step with the scene, and runs it.</summary>
internal static class Simulation
{
    private static readonly List<Body> Bodies = [];
    private static readonly List<Body> PendingBodies = [];
    private static readonly List<Collider> PendingColliders = [];
    private static bool isOutOfOrder, areTriggersMoved;
    private static long serial;

    /// <summary>A fixed collider came, went or moved inside a box, on a layer.</summary>
    public static event Action<Box, int>? SceneryChanged;

    public static World World { get; private set; } = null!;

    public static DynamicTree Solids => World.DynamicTree;

    /// <summary>Kept apart from the solver, which never sees them. Search <see cref="SearchedTriggers"/>, in which all have settled.</summary>
    public static DynamicTree Triggers { get; private set; } = null!;

    /// <summary>The triggers, with every one that has moved since the last search taken in.</summary>
    public static DynamicTree SearchedTriggers
    {
        get
        {
            // Only those that have moved are active, and only those that have left the margin round them are placed again.
            if (areTriggersMoved)
                Triggers.Update(multiThread: false, Clock.StepTime);
            areTriggersMoved = false;
            return Triggers;
        }
    }

    /// <summary>False while a step is still taking in what the last frame did.</summary>
    public static bool HasBegunStep { get; private set; }

    public static long NextSerial() => ++serial;

    public static void Add(Body body) => Bodies.Add(body);

    public static void Remove(Body body) => Bodies.Remove(body);

    public static void Reorder() => isOutOfOrder = true;

    public static void Defer(Body body) => PendingBodies.Add(body);

    public static void Defer(Collider collider) => PendingColliders.Add(collider);

    public static void NoteSceneryChange(Box where, int layer) => SceneryChanged?.Invoke(where, layer);

    /// <summary>
    /// A trigger's shape has moved. Placing it again in the tree at once, as the tree's own update of a single shape does, walks the
    /// tree twice for pairs that triggers never make, so it waits for the next search, and a trigger that keeps moving within a
    /// margin round where it was placed stays where it is in the tree.
    /// </summary>
    public static void MoveTrigger(ColliderShape shape)
    {
        shape.UpdateWorldBoundingBox();
        if (!Triggers.IsActive(shape))
            Triggers.ActivateProxy(shape);
        areTriggersMoved = true;
    }

    /// <summary>Takes in every change since the last call. Changes wait for this, so that many writes cost as much as one.</summary>
    public static void Sync()
    {
        while (PendingColliders.Count + PendingBodies.Count > 0)
        {
            for (int i = 0; i < PendingColliders.Count; i++)
                PendingColliders[i].Sync();
            PendingColliders.Clear();
            for (int i = 0; i < PendingBodies.Count; i++)
                PendingBodies[i].Sync();
            PendingBodies.Clear();
        }
    }

    /// <summary>Puts interpolated objects back where they are simulated, for the step handlers.</summary>
    public static void BeginStep()
    {
        foreach (Body body in SyncedBodies())
            body.BeginStep();
        HasBegunStep = true;
    }

    public static void Step()
    {
        Sync();
        foreach (Body body in Bodies)
            body.Accelerate();
        Wheel.StepAll();
        foreach (Body body in Bodies)
            body.Launch();
        World.Step(Clock.StepTime, multiThread: false);
        foreach (Body body in SyncedBodies())
            body.EndStep();

        Sync();
        foreach (Body body in Bodies)
        {
            if (body is { Frozen: Freeze.All, IsKinematic: false })
                Collisions.FeelAround(body);
        }
        Overlaps.Report();
        Collisions.Report();
        HasBegunStep = false;
    }

    public static void Interpolate()
    {
        float fraction = Clock.StepFraction;
        foreach (Body body in SyncedBodies())
            body.Interpolate(fraction);
    }

    public static void Reset()
    {
        World?.Dispose();
        var filter = new ContactFilter();

        // The solver's ordinary mode takes contacts in hash order, which differs from one process to the next.
        World =
            new World { SolveMode = SolveMode.Deterministic, Gravity = Vector3.Zero, BroadPhaseFilter = filter, NarrowPhaseFilter = filter };
        World.DynamicTree.Filter = ContactFilter.MayEverMeet;
        World.PreSubStep += _ => BeginSolving();
        World.PostSubStep += _ => EndSolving();
        Triggers = new DynamicTree(static (_, _) => false) { EnableAutomaticOptimization = false };
        areTriggersMoved = false;
        Bodies.Clear();
        PendingBodies.Clear();
        PendingColliders.Clear();
        Overlaps.Reset();
        Collisions.Reset();
        serial = 0;
    }

    // Colliders may wait, but a pose that the game wrote must be taken in before it is written over.
    private static List<Body> SyncedBodies()
    {
        if (PendingBodies.Count > 0)
            Sync();
        if (isOutOfOrder)
            Bodies.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        isOutOfOrder = false;
        return Bodies;
    }

    private static void BeginSolving()
    {
        foreach (Body body in Bodies)
            body.BeginShove();
    }

    private static void EndSolving()
    {
        foreach (Body body in Bodies)
        {
            body.EndShove();
            body.UndoOverflow();
        }
        Collisions.ReadContacts();
    }
}
