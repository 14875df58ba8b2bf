/*
 * Keeps the book of which colliders are inside which triggers. Colliders gather through Stir;
 * Report, run in each step once the bodies have moved, searches round each of them and marks the
 * meetings it finds as seen. A first review of the book carries over pairs that stayed still, and
 * a second raises entered, stayed and left.
 */
namespace Morvane.Platform;

/// <summary>Finds what is inside triggers and tells both sides. Only colliders that have moved or changed are looked at again.</summary>
internal static class Overlaps
{
    private static readonly List<Collider> Stirred = [];
    private static MeetingBook book = new();

    public static void Stir(Collider collider)
    {
        if (collider.IsStirred)
            return;
        collider.IsStirred = true;
        Stirred.Add(collider);
    }

    public static void Report()
    {
        foreach (Collider collider in Stirred)
        {
            if (collider.Shapes.Length > 0 && Simulation.Triggers.Proxies.Count > 0)
                LookAround(collider);
        }

        // Who is still together is settled before the first handler can move anything.
        book.Review(static meeting =>
        {
            // A pair with neither side stirred was not searched for, so it lasts as long as the
            // two still meet. If either was stirred, only a find by LookAround counts.
            meeting.IsSeen |= !meeting.A.IsStirred && !meeting.B.IsStirred && meeting.A.Meets(meeting.B);
            return true;
        });
        // Flags and list are emptied before the handlers run, so a collider stirred by a handler
        // is kept for the next report.
        foreach (Collider collider in Stirred)
            collider.IsStirred = false;
        Stirred.Clear();
        book.Review(static meeting => Tell(meeting));
    }

    public static void Reset()
    {
        Stirred.Clear();
        book = new MeetingBook();
    }

    private static void LookAround(Collider collider)
    {
        // Looking back along a fast body's way finds the thin volumes that it has jumped in one step.
        Vector3 back = collider.Carrier is { IsSwept: true } body ? -body.Stride : Vector3.Zero;
        var filter = new QueryFilter(Physics.LayersMeeting(collider.Owner.Layer), Triggers: true);
        foreach (ColliderShape shape in BroadPhase.Gather(collider.Bounds, back, filter, solids: collider.IsTrigger))
        {
            Collider other = shape.Collider;
            if (other == collider || !(collider.IsMobile || other.IsMobile) || !collider.Meets(other))
                continue;
            // The trigger's volume is what gets cast, whichever side was stirred. With a stride of
            // (0, 0, 2), a moving trigger is cast by (0, 0, -2), but a resting one by (0, 0, 2)
            // against the moved body, which is the same relative motion.
            if (collider.IsTrigger ? Reaches(collider, shape, back) : ReachesAny(other, collider.Shapes, -back))
                book.Between(collider, other).IsSeen = true;
        }
    }

    private static bool ReachesAny(Collider trigger, ColliderShape[] shapes, Vector3 travel)
    {
        foreach (ColliderShape shape in shapes)
        {
            if (Reaches(trigger, shape, travel))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Reads only the trigger's first shape, which has to be a PrimitiveShape.
    /// </summary>
    private static bool Reaches(Collider trigger, ColliderShape shape, Vector3 travel) =>
        shape.Cast(((PrimitiveShape)trigger.Shapes[0]).Volume, travel.Unit, travel.Length(), out _);

    private static bool Tell(Meeting meeting)
    {
        if (!meeting.IsSeen)
        {
            // Returning false makes Review drop the meeting. One broken by a switch-off is dropped
            // before it gets here.
            TellBoth(meeting, Handlers.Left, static (component, other) => component.OnLeft(other));
            return false;
        }
        if (meeting.IsNew)
            TellBoth(meeting, Handlers.Entered, static (component, other) => component.OnEntered(other));
        // Asked again because an entered handler may have switched a side off.
        if (meeting.IsUnbroken)
            TellBoth(meeting, Handlers.Stayed, static (component, other) => component.OnStayed(other));
        // Seen is lowered so that the next step has to prove the overlap anew.
        meeting.IsNew = meeting.IsSeen = false;
        return true;
    }

    private static void TellBoth(Meeting meeting, Handlers handler, Action<Component, Collider> call)
    {
        meeting.A.Report(handler, meeting.B, call);
        meeting.B.Report(handler, meeting.A, call);
    }
}
