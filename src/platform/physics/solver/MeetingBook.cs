namespace Morvane.Platform;

/// <summary>The meetings now going on, in an order that depends only on which colliders they are between.</summary>
internal sealed class MeetingBook
{
    private readonly Dictionary<(long, long), Meeting> byKey = [];
    private readonly List<Meeting> ordered = [];
    private readonly Stack<Meeting> spare = new();
    private bool isOutOfOrder;

    /// <summary>The meeting of two colliders, begun if need be.</summary>
    public Meeting Between(Collider a, Collider b)
    {
        if (a.Serial > b.Serial)
            (a, b) = (b, a);
        if (byKey.TryGetValue((a.Serial, b.Serial), out Meeting? meeting))
        {
            if (!meeting.IsUnbroken)
                meeting.Begin(a, b);
            return meeting;
        }
        meeting = spare.TryPop(out Meeting? used) ? used : new Meeting();
        meeting.Begin(a, b);
        byKey.Add(meeting.Key, meeting);
        ordered.Add(meeting);
        isOutOfOrder = true;
        return meeting;
    }

    /// <summary>Goes through the unbroken meetings, and keeps those for which <paramref name="goesOn"/> says so.</summary>
    public void Review(Func<Meeting, bool> goesOn)
    {
        if (isOutOfOrder)
            ordered.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        isOutOfOrder = false;
        int kept = 0;
        for (int i = 0; i < ordered.Count; i++)
        {
            Meeting meeting = ordered[i];
            if (meeting.IsUnbroken && goesOn(meeting))
            {
                ordered[kept++] = meeting;
                continue;
            }
            byKey.Remove(meeting.Key);
            meeting.Clear();
            spare.Push(meeting);
        }
        ordered.RemoveRange(kept, ordered.Count - kept);
    }
}
