using Jitter2.Collision;

namespace Morvane.Platform;

/// <summary>Finds the shapes whose bounds lie on a box's way.</summary>
internal static class BroadPhase
{
    private static readonly List<ColliderShape> Found = [];
    private static readonly Stack<int> Open = new();

    /// <summary>The list is reused, so it holds only until the next query.</summary>
    public static List<ColliderShape> Gather(Box bounds, Vector3 travel, in QueryFilter filter, bool solids = true)
    {
        Found.Clear();
        if (solids)
            Walk(Simulation.Solids, bounds, travel, filter);
        if (filter.Triggers)
            Walk(Simulation.Triggers, bounds, travel, filter);
        return Found;
    }

    private static void Walk(DynamicTree tree, Box bounds, Vector3 travel, in QueryFilter filter)
    {
        if (tree.Root == DynamicTree.NullNode)
            return;
        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        Box swept = bounds.Including(new Box(bounds.Min + travel, bounds.Max + travel));

        // A short way is covered well enough by the box round it; a long diagonal one is not.
        bool isLong = travel.LengthSquared() > bounds.Size.LengthSquared();
        Vector3 pace = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(travel), new Vector3(1e-12f)), travel);
        Open.Push(tree.Root);
        while (Open.TryPop(out int index))
        {
            ref readonly DynamicTree.Node node = ref nodes[index];
            var box = new Box(node.ExpandedBox.Min, node.ExpandedBox.Max);
            if (!box.Overlaps(swept) || (isLong && !Crosses((box.Min - bounds.Max) * pace, (box.Max - bounds.Min) * pace)))
                continue;
            if (node.Proxy is null)
            {
                Open.Push(node.Left);
                Open.Push(node.Right);
            }
            else if ((ColliderShape)node.Proxy is var shape && shape.Bounds.Overlaps(swept) && filter.Accepts(shape.Collider))
            {
                Found.Add(shape);
            }
        }
    }

    private static bool Crosses(Vector3 timesA, Vector3 timesB)
    {
        Vector3 enter = Vector3.MinNative(timesA, timesB), leave = Vector3.MaxNative(timesA, timesB);
        return MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z)) <= MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
    }
}
