namespace Morvane.Game;

/// <summary>A third-person camera that the player swings round its target. Its object's first child holds the lens.</summary>
public partial class OrbitCamera : Component
{
    /// <summary>It looks a little down on its target until it is turned.</summary>
    public const float RestingPitch = 7f;

    private const float MostPitchUp = 78f;
    private const float MostPitchDown = 78f;
    private const float BlendResponse = 7f;
    private const float BehindResponse = 4f;

    /// <summary>
    /// How far away a place that he is run to lies, at least, and how near his way there, or its end, and him the lens is,
    /// level, for the view to swing round to look along it; and how quickly it does, and how fast the lens goes round him at
    /// most: half round in some half a second from beside his head.
    /// </summary>
    private const float RunBackFrom = 1.2f, InTheWay = 1f, RunBackWithin = 3.2f, RunBackResponse = 6f, MostRunBackSpeed = 12f;

    /// <summary>Degrees to one side of the line from its target to whomever it looks past.</summary>
    private const float AsideOfOther = 35f;

    /// <summary>
    /// Above the framed point, where a clear view of it is sought, and how wide that view is: wider than a bystander's body, since
    /// his arms and hat reach beyond it.
    /// </summary>
    private const float SightHeight = 0.15f, SightGirth = 0.35f;

    /// <summary>How quickly a view turned further from the way that he faces than its framing allows comes back within it.</summary>
    private const float BackWithinResponse = 6f;

    private static readonly float[] ClearViewTurns = [0f, 30f, -30f, 60f, -60f, 90f, -90f, 120f, -120f, 150f, -150f, 180f];

    /// <summary>By name. A name that is not here frames as <see cref="CameraStates.Default"/> does.</summary>
    public required Dictionary<string, CameraFraming> Framings;

    private CameraFraming framing;
    private SceneObject? lockTarget;
    private float lockHeight, lockSpeed;
    private bool looksPast;
    private bool needsReset = true;
    private (float Yaw, float Pitch)? inheritedView;

    /// <summary>The level heading of the lens that it takes over from as he steps out of a vehicle, until it has cut.</summary>
    private float? steppedOutFrom;

    /// <summary>The way that he is being run back past the lens, which it swings round to look along, until <see cref="StopRunningBack"/>.</summary>
    private float? runningBack;

    public SceneObject? Target { get; set; }

    /// <summary>What it frames in place of the target's feet while there is one, such as what is left of a fallen body.</summary>
    public SceneObject? Focus { get; set; }

    public Camera Lens => field ??= Owner.Children[0].Get<Camera>();

    /// <summary>Where the framing stands on: the target's feet, or its focus.</summary>
    private Vector3 Framed => Focus.Exists() ? Focus.Position : Target!.Position;

    public string State { get; private set; } = CameraStates.Default;

    public float Yaw { get; set; }

    /// <summary>Positive looks down.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, -MostPitchUp, MostPitchDown); } = RestingPitch;

    /// <summary>Degrees added to the yaw (X) and the pitch (Y).</summary>
    public Vector2 LookOffset { get; set; }

    /// <summary>Swings round behind the target by itself.</summary>
    public bool StaysBehind { get; set; }

    /// <summary>Ignores the look input.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Looks over the left shoulder.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>
    /// The lens stays where it stands and only turns to keep his head in view, until <see cref="Reset"/>. As he climbs into a
    /// vehicle its body closes round him, and a boom that keeps clear of it would draw in to his head, inside the cabin.
    /// </summary>
    public bool IsHeld { get; set; }

    protected override Turn Turn => Turn.Late;

    private CameraFraming WantedFraming
    {
        get
        {
            CameraFraming wanted = Framings.TryGetValue(State, out CameraFraming named) ? named : Framings[CameraStates.Default];
            return IsMirrored ? wanted with { Side = -wanted.Side } : wanted;
        }
    }

    /// <summary>Takes a target, and starts from behind it.</summary>
    public void Follow(SceneObject target)
    {
        Target = target;
        Reset();
    }

    /// <summary>Cuts to the place behind the target, wherever that is at the end of this frame.</summary>
    public void Reset() => (needsReset, inheritedView, steppedOutFrom, IsHeld, runningBack) = (true, null, null, false, null);

    /// <summary>
    /// Cuts to behind its target as he steps out of a vehicle, or, where the vehicle stands at his back, as by a bus's door, to
    /// looking along it the way that the vehicle's own lens looked. Behind him it would go up the vehicle's side and look
    /// straight down on the top of his head.
    /// </summary>
    public void TakeOverFrom(Camera vehicleLens) => (needsReset, inheritedView, steppedOutFrom, IsHeld, runningBack) =
        (true, null, vehicleLens.Owner.Forward.Flat == Vector3.Zero ? null : vehicleLens.Owner.Forward.Yaw, false, null);

    /// <summary>Cuts to its target but goes on looking the way another camera did, so that held keys keep their meaning.</summary>
    public void TakeOverFrom(OrbitCamera other) => (needsReset, inheritedView, steppedOutFrom, IsHeld, runningBack) =
        (true, other.inheritedView ?? (other.Yaw, other.Pitch), null, false, null);

    public void Enter(string state, bool blends = true)
    {
        State = state;
        if (!blends)
            framing = WantedFraming;
    }

    /// <summary>Keeps turning to look at an object, until <see cref="Unlock"/>. The height is above the object's feet, as the view's is above its target's.</summary>
    public void LockOn(SceneObject target, float height, float speed) =>
        (lockTarget, lockHeight, lockSpeed, looksPast) = (target, height, speed, false);

    /// <summary>
    /// Keeps swinging round behind its target to look past it at someone, level, until <see cref="Unlock"/>: he and whoever is
    /// with him are then both in view, however near they stand to each other.
    /// </summary>
    public void LookPast(SceneObject other, float speed) => (lockTarget, lockSpeed, looksPast) = (other, speed, true);

    public void Unlock() => lockTarget = null;

    /// <summary>
    /// Swings round to look the way that he is run to a place, as to a vehicle's door, if a wall or a vehicle has drawn the lens
    /// in close to him in his way there: it backs away from him no faster than the arm grows, and he would run into it, as when
    /// asked to get in from ahead of a truck's cab, where it is drawn in further along the side before his face. A lens aside of
    /// his way lets him by, and one out on a long arm backs away as he comes: swung round, it would sweep far and fast, and be
    /// drawn in at once where it met the vehicle's side. Until <see cref="StopRunningBack"/>.
    /// </summary>
    public void RunBackTo(Vector3 place)
    {
        Vector3 way = (place - Framed).Flat, lens = (Owner.Position - Framed).Flat;
        float length = way.Length();
        if (length <= RunBackFrom)
            return;
        float along = Vector3.Dot(lens, way / length), aside = MathF.Sqrt(MathF.Max(lens.LengthSquared() - along * along, 0f));
        if (along > 0f && along < length + InTheWay && aside < InTheWay && lens.Length() < RunBackWithin)
            runningBack = way.Yaw;
    }

    public void StopRunningBack() => runningBack = null;

    protected override void OnLateFrame()
    {
        if (!Target.Exists())
            return;
        Vector3 feet = Framed;
        if (IsHeld && !needsReset)
        {
            Hold(feet);
            return;
        }
        if (needsReset || feet.DistanceTo(lastFeet) > TeleportDistance)
        {
            (Yaw, Pitch) = inheritedView ?? (Target.Forward.Yaw, RestingPitch);
            (needsReset, inheritedView, framing) = (false, null, WantedFraming);
            if (steppedOutFrom is { } along)
                Yaw = ClearBehind(feet, Yaw, along);
            steppedOutFrom = null;
            CutTo(feet);
        }
        framing = CameraFraming.Mix(framing, WantedFraming, Maths.Decay(BlendResponse, Clock.FrameTime));
        Look(Target);
        Place(feet, Yaw + LookOffset.X, Pitch + LookOffset.Y);
    }

    private void Hold(Vector3 feet)
    {
        Vector3 sight = feet + Vector3.Up * (framing.Height - Stoop) - Owner.Position;
        if (sight != Vector3.Zero)
            Owner.Rotation = Quaternion.Looking(sight);
        lastFeet = feet;
    }

    private void Look(SceneObject target)
    {
        float before = Yaw;
        if (!IsLocked && Clock.TimeScale > 0f)
        {
            Yaw = Maths.Wrap(Yaw + Input.Axis(ControlNames.LookX) * framing.Sensitivity, 360f);
            Pitch -= framing.Pitch is null ? Input.Axis(ControlNames.LookY) * framing.Sensitivity : 0f;
        }
        if (framing.MostAwayFromFacing is { } most)
            KeepWithin(target.Forward.Yaw, most, before);
        if (framing.Pitch is { } held)
            SwingTo(framing.SeeksClearView ? ClearHeading(target) : Yaw, held, BehindResponse);
        else if (lockTarget.Exists() && looksPast)
        {
            // From a little to one side, whichever is nearer, so that he does not hide someone who stands close before him.
            float bearing = (lockTarget.Position - target.Position).Yaw;
            float side = Maths.Turn(Yaw, bearing) > 0f ? -AsideOfOther : AsideOfOther;
            SwingTo(bearing + side, RestingPitch, lockSpeed);
        }
        else if (lockTarget.Exists())
        {
            // At the height above its feet at which the view is above his, so that a character is not looked down on at its feet.
            Vector3 sight = (lockTarget.Position - Owner.Position) with { Y = lockTarget.Position.Y + lockHeight - target.Position.Y };
            SwingTo(sight.Yaw, Maths.Degrees(MathF.Atan2(-sight.Y, sight.Flat.Length())), lockSpeed);
        }
        else if (runningBack is { } along)
        {
            float arm = MathF.Max(Owner.Position.DistanceTo(Framed + Vector3.Up * (framing.Height - Stoop)), Maths.Tiny);
            float was = Yaw, swing = Maths.Degrees(MostRunBackSpeed * Clock.FrameTime / arm);
            SwingTo(along, RestingPitch, RunBackResponse);
            Yaw = Maths.Wrap(was + Math.Clamp(Maths.Turn(was, Yaw), -swing, swing), 360f);
        }
        else if (StaysBehind)
        {
            SwingTo(target.Forward.Yaw, RestingPitch, BehindResponse);
        }
    }

    /// <summary>
    /// Keeps the view within so many degrees of the way that he faces: the mouse turns it no further out than it was, and turned
    /// further out already, as when he takes hold of a wall with the view looking back from it, it swings back within.
    /// </summary>
    private void KeepWithin(float facing, float most, float before)
    {
        float off = Maths.Turn(facing, Yaw);
        if (MathF.Abs(off) <= most)
            return;
        if (MathF.Abs(off) > MathF.Abs(Maths.Turn(facing, before)))
            (Yaw, off) = (before, Maths.Turn(facing, before));
        if (MathF.Abs(off) > most)
            Yaw = Maths.Wrap(Maths.MixAngle(Yaw, facing + MathF.Sign(off) * most, Maths.Decay(BackWithinResponse, Clock.FrameTime)), 360f);
    }

    /// <summary>The heading, of his own and another, whose level arm has the more room, his own while it has room enough.</summary>
    private float ClearBehind(Vector3 feet, float own, float other)
    {
        Vector3 pivot = feet + Vector3.Up * (framing.Height - Stoop);
        float ownFree = FreeShare(pivot, Quaternion.FromYaw(own) * Vector3.Back * framing.Distance);
        if (ownFree >= RoomyShare)
            return own;
        return FreeShare(pivot, Quaternion.FromYaw(other) * Vector3.Back * framing.Distance) > ownFree ? other : own;
    }

    /// <summary>The heading nearest its own from which nobody stands between the lens and what it frames.</summary>
    private float ClearHeading(SceneObject target)
    {
        Vector3 framed = Framed + Vector3.Up * SightHeight;
        foreach (float turn in ClearViewTurns)
        {
            // Where the lens stands now, swung round: the boom sets it lower than its framing's height and distance alone would.
            Vector3 sight = Quaternion.FromYaw(turn) * (Owner.Position - framed);
            if (!Physics.CastSphere(framed, SightGirth, sight, out _, sight.Length(), Layers.Living, except: target))
                return Yaw + turn;
        }
        return Yaw;
    }

    private void SwingTo(float yaw, float pitch, float response)
    {
        float share = Maths.Decay(response, Clock.FrameTime);
        (Yaw, Pitch) = (Maths.MixAngle(Yaw, yaw, share), Maths.Mix(Pitch, pitch, share));
    }
}
