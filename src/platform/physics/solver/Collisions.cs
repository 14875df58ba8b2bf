/*
 * Turns the solver's contacts into calls to the components that listen. Begin puts a pair of
 * shapes on the followed list, ReadContacts sums up its contacts during the step, and FeelAround
 * adds what frozen bodies touch. Both write through Note into the book of meetings, which Report
 * then reviews to tell of impacts, lasting touches and partings. A shape must be remembered before
 * a contact of it begins, as its id is looked up without a check.
 */
using Jitter2.Dynamics;

namespace Morvane.Platform;

/// <summary>Follows the solver's contacts between colliders that something listens to, and tells both sides.</summary>
internal static class Collisions
{
    private const Handlers Any = Handlers.Collided | Handlers.Touching | Handlers.Separated;

    // A body that lands hard loses touch for a step or two as it settles, which is still one impact.
    private const int MostMisses = 3;

    private static readonly Dictionary<ulong, ColliderShape> Shapes = [];
    /// <summary>
    /// Kept sorted, because Begin finds its place in it by binary search.
    /// </summary>
    private static readonly List<(ulong Key1, ulong Key2)> Followed = [];
    private static MeetingBook book = new();

    public static void Remember(ColliderShape shape) => Shapes.Add(shape.ShapeId, shape);

    public static void Forget(ColliderShape shape) => Shapes.Remove(shape.ShapeId);

    public static void Begin(Arbiter arbiter)
    {
        SetFriction(arbiter);
        var key = (arbiter.Handle.Data.Key.Key1, arbiter.Handle.Data.Key.Key2);
        bool isHeard = Shapes[key.Key1].Collider.IsHeardFor(Any) || Shapes[key.Key2].Collider.IsHeardFor(Any);
        // A failed search returns the complement of the place where the key belongs, so a negative
        // result means both that the pair is new and where to insert it.
        if (isHeard && Followed.BinarySearch(key) is < 0 and var place)
            Followed.Insert(~place, key);
    }

    public static void SetFriction(Arbiter arbiter) =>
        arbiter.Handle.Data.Friction = MathF.Min(FrictionOf(arbiter.Body1), FrictionOf(arbiter.Body2));

    /// <summary>Runs inside the solver's step, since the contacts of a bounce are gone by its end.</summary>
    public static void ReadContacts()
    {
        // Closes the gaps in place and keeps the order. If the second of three pairs has ended,
        // the third moves to slot 1 and the last slot is cut off.
        int kept = 0;
        for (int i = 0; i < Followed.Count; i++)
        {
            var key = Followed[i];
            if (!Simulation.World.GetArbiter(key.Key1, key.Key2, out Arbiter? arbiter))
                continue;
            Followed[kept++] = key;
            Read(arbiter, Shapes[key.Key1].Collider, Shapes[key.Key2].Collider);
        }
        Followed.RemoveRange(kept, Followed.Count - kept);
    }

    /// <summary>Finds what a wholly frozen body touches among the things that the solver does not move either.</summary>
    public static void FeelAround(Body body)
    {
        foreach (Collider own in body.Colliders)
        {
            if (own.IsTrigger)
                continue;
            RoundedBox volume = own.WorldVolume;
            foreach (ColliderShape shape in BroadPhase.Gather(volume.Bounds, Vector3.Zero, new(LayerSet.All, Except: body.Owner)))
            {
                Collider other = shape.Collider;
                // A movable carrier is left out here, since the solver makes contacts for it.
                if (other.Carrier is { IsImmovable: false } || !own.Meets(other) || !(own.IsHeardFor(Any) || other.IsHeardFor(Any)))
                    continue;
                // The normal leads out of the other shape towards the body's own. When the overlap
                // is too deep to give one, the shortest way out supplies it. The impulse of zero
                // never replaces a contact already noted.
                if (shape.GapTo(volume) is { Width: <= 0f } gap)
                    Note(own, other, gap.Point, gap.Normal == Vector3.Zero ? shape.WayOut(volume).Unit : gap.Normal, 0f);
            }
        }
    }

    public static void Report() => book.Review(static meeting => Tell(meeting));

    /// <summary>
    /// Open meetings are dropped without a call to OnSeparated.
    /// </summary>
    public static void Reset()
    {
        Shapes.Clear();
        Followed.Clear();
        book = new MeetingBook();
    }

    /// <summary>
    /// A rigid body without a Body must not decide the lesser of the two frictions, so 0.6 against
    /// it stays 0.6.
    /// </summary>
    private static float FrictionOf(RigidBody rigid) => rigid.Tag is Body body ? body.Friction : float.MaxValue;

    private static void Read(Arbiter arbiter, Collider first, Collider second)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        (Vector3 Offset, Vector3 Normal, float Impulse, int Count) sum = default;
        for (int i = 0; i < points.Length; i++)
        {
            // A point that was only foreseen has a negative bias, and counts once it has had to push.
            ContactData.Contact point = points[i];
            if ((data.UsageMask >> i & 1) != 0 && (point.Impulse > 0f || point.Bias >= 0f))
            {
                (sum.Offset, sum.Normal) = (sum.Offset + (Vector3)point.RelativePosition1, sum.Normal - (Vector3)point.Normal);
                (sum.Impulse, sum.Count) = (sum.Impulse + point.Impulse, sum.Count + 1);
            }
        }
        // The place is the mean of the points and the impulse their sum: offsets of 1 and 3 with
        // impulses of 2 and 3 give 2 and 5. If no point counts, nothing is noted and the meeting
        // may score a miss.
        if (sum.Count > 0)
            Note(first, second, (Vector3)arbiter.Body1.Position + sum.Offset / sum.Count, sum.Normal.Unit, sum.Impulse);
    }

    private static void Note(Collider own, Collider other, Vector3 point, Vector3 normal, float impulse)
    {
        Meeting meeting = book.Between(own, other);
        // Of several contacts between two reports the strongest is kept, and the first among
        // equals.
        if (meeting.IsSeen && meeting.Contact.Impulse >= impulse)
            return;
        Vector3 closing = (other.Carrier?.ApproachVelocity ?? default) - (own.Carrier?.ApproachVelocity ?? default);
        // The book may hold the pair the other way round, so the contact is mirrored where needed
        // to be always told from A's side.
        var contact = new Contact(own, other, point, normal, closing, impulse);
        (meeting.IsSeen, meeting.Contact) = (true, meeting.A == own ? contact : contact.Mirrored);
    }

    private static bool Tell(Meeting meeting)
    {
        // Three unseen reviews in a row pass in silence, and the fourth tells of the parting. One
        // sighting in between starts the count again.
        meeting.Misses = meeting.IsSeen ? 0 : meeting.Misses + 1;
        bool goesOn = meeting.Misses <= MostMisses;
        if (!goesOn)
            TellBoth(meeting, Handlers.Separated, static (component, contact) => component.OnSeparated(contact));
        else if (meeting.IsNew)
            TellOfImpact(meeting);
        else if (meeting.IsSeen)
            TellBoth(meeting, Handlers.Touching, static (component, contact) => component.OnTouching(contact));
        // Cleared only after the handlers have run, so that the next review sees just what was
        // noted since.
        meeting.IsNew = meeting.IsSeen = false;
        return goesOn;
    }

    // A handler often knocks loose what was struck. The car must then drive on, not stand as if it had hit a wall.
    private static void TellOfImpact(Meeting meeting)
    {
        // If A is no wall, B is only presumed to be one, which the next line checks.
        var (wall, striker) = IsWall(meeting.A) ? (meeting.A, meeting.B.Carrier) : (meeting.B, meeting.A.Carrier);
        bool wasWall = IsWall(wall);
        Vector3 stopped = striker?.Velocity ?? default;
        TellBoth(meeting, Handlers.Collided, static (component, contact) => component.OnCollided(contact));
        // The striker gets its speed back only if the wall has ceased to be one during the calls
        // and no handler has changed the striker's velocity, which would otherwise be overwritten.
        if (wasWall && !IsWall(wall) && striker is { IsRunning: true, IsImmovable: false } && striker.Velocity == stopped)
            (striker.Velocity, striker.AngularVelocity) = (striker.ApproachVelocity, striker.ApproachSpin);
    }

    private static bool IsWall(Collider collider) => collider is { IsRunning: true, IsTrigger: false, Body: null or { IsImmovable: true } };

    private static void TellBoth(Meeting meeting, Handlers handler, Action<Component, Contact> call)
    {
        meeting.A.Report(handler, meeting.Contact, call);
        // B gets the mirrored contact, so each side finds itself as the contact's own collider.
        meeting.B.Report(handler, meeting.Contact.Mirrored, call);
    }
}
