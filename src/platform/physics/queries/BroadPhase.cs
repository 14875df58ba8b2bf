using System.Runtime.Intrinsics;
using Jitter2.Collision;

namespace Morvane.Platform;

/// <summary>Finds the shapes whose bounds lie on a box's way.</summary>
internal static class BroadPhase
{
    private static readonly List<ColliderShape> Found = [];
    private static int[] Open = new int[256];

    /// <summary>The list is reused, so it holds only until the next query.</summary>
    public static List<ColliderShape> Gather(Box bounds, Vector3 travel, in QueryFilter filter, bool solids = true)
    {
        Found.Clear();
        if (solids)
            Walk(Simulation.Solids, bounds, travel, filter);
        if (filter.Triggers)
            Walk(Simulation.SearchedTriggers, bounds, travel, filter);
        return Found;
    }

    private static void Walk(DynamicTree tree, Box bounds, Vector3 travel, in QueryFilter filter)
    {
        if (tree.Root == DynamicTree.NullNode)
            return;
        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        Box swept = bounds.Including(new Box(bounds.Min + travel, bounds.Max + travel));

        // The tree's boxes are compared as they lie in memory, four lanes at once, of which the fourth is padding and left out.
        Vector128<float> sweptMin = swept.Min.AsVector128Unsafe(), sweptMax = swept.Max.AsVector128Unsafe();

        // A short way is covered well enough by the box round it; a long diagonal one is not.
        bool isLong = travel.LengthSquared() > bounds.Size.LengthSquared();
        Vector3 pace = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(travel), new Vector3(1e-12f)), travel);
        int open = 0;
        Open[open++] = tree.Root;
        while (open > 0)
        {
            ref readonly DynamicTree.Node node = ref nodes[Open[--open]];
            ref readonly TreeBox box = ref node.ExpandedBox;
            uint meets = (Vector128.LessThanOrEqual(box.VectorMin, sweptMax) & Vector128.LessThanOrEqual(sweptMin, box.VectorMax)).ExtractMostSignificantBits();
            if ((meets & 0b111) != 0b111 || (isLong && !Crosses(((Vector3)box.Min - bounds.Max) * pace, ((Vector3)box.Max - bounds.Min) * pace)))
                continue;
            if (node.Proxy is null)
            {
                if (open + 2 > Open.Length)
                    Array.Resize(ref Open, Open.Length * 2);
                Open[open++] = node.Left;
                Open[open++] = node.Right;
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
