namespace Morvane.Platform;

/// <summary>Finds the gates that lead from one patch to another, by A*.</summary>
internal sealed class PathSearch(NavigationMesh mesh)
{
    private const int MostPatches = 8000;

    // A goal with no more patches round it than this is a roof or a pen, and there is little use in searching far for a way in.
    private const int PocketPatches = 60;
    private const int MostPatchesForPocket = 200;

    // In a grid of streets all routes are about as long, and an honest estimate would have the search try each of them.
    private const float FarGreed = 1.45f;
    private const float NearGreed = 1.02f;
    private const float GreedyFromMetres = 60f;

    private readonly PriorityQueue<Patch, float> open = new();
    private readonly List<Patch> pocket = [];
    private int search;

    public PathStatus Run(Patch first, Vector3 start, Patch? last, Vector3 goal, bool mayWait, List<Gate> gates)
    {
        int allowance = last is null || (first != last && IsShutOff(last, first)) ? MostPatchesForPocket : MostPatches;
        float greed = start.DistanceTo(goal) > GreedyFromMetres ? FarGreed : NearGreed;
        PathStatus status = PathStatus.Partial;
        (Patch Patch, float Shortfall) best = (first, float.MaxValue);
        open.Clear();
        first.Mark = new SearchMark(++search, null, default, start, 0f);
        open.Enqueue(first, 0f);
        while (allowance > 0 && open.TryDequeue(out Patch? patch, out _))
        {
            if (patch.Mark.IsSettled)
                continue;
            patch.Mark.IsSettled = true;
            allowance--;
            if (patch.Nearest(goal).DistanceTo(goal) is var shortfall && (shortfall < best.Shortfall || patch == last))
                best = (patch, shortfall);
            if (patch == last || (mayWait && mesh.IsBudgetSpent && patch.GatesRevision != mesh.Revision))
            {
                status = patch == last ? PathStatus.Complete : PathStatus.Pending;
                break;
            }
            Expand(patch, goal, greed);
        }

        gates.Clear();
        for (Patch patch = best.Patch; patch.Mark.From is { } from; patch = from)
            gates.Add(patch.Mark.Gate);
        gates.Reverse();
        return status;
    }

    private void Expand(Patch patch, Vector3 goal, float greed)
    {
        foreach (Gate gate in mesh.GatesOf(patch))
        {
            Vector3 entry = gate.Crossing(patch.Mark.Entry, goal);
            float cost = patch.Mark.Cost + patch.Mark.Entry.DistanceTo(entry), rest = entry.DistanceTo(goal);
            ref SearchMark mark = ref gate.To.Mark;
            if (mark.Search == search && (mark.IsSettled || mark.Cost + mark.Entry.DistanceTo(goal) <= cost + rest))
                continue;
            mark = new SearchMark(search, patch, gate, entry, cost);
            open.Enqueue(gate.To, cost + rest * greed);
        }
    }

    private bool IsShutOff(Patch patch, Patch from)
    {
        pocket.Clear();
        pocket.Add(patch);
        patch.Mark.Search = ++search;
        for (int i = 0; i < pocket.Count; i++)
        {
            // Open ground shows itself by its extent before it has cost many tiles.
            if (pocket[i] == from || pocket.Count > PocketPatches || pocket[i].Min.DistanceTo(patch.Min) > 3f * Tile.Size)
                return false;
            foreach (Gate gate in mesh.GatesOf(pocket[i]))
            {
                if (gate.To.Mark.Search == search)
                    continue;
                gate.To.Mark.Search = search;
                pocket.Add(gate.To);
            }
        }
        return true;
    }
}
