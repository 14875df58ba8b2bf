namespace Morvane.Game;

/// <summary>Grabs a loose thing ahead of the goat, and drags it along until it is let go.</summary>
public sealed class GoatTongue : Component
{
    private const float ReelSpeed = 12f, LickSeconds = 0.3f, LooseMass = 30f;

    /// <summary>Ahead of the mouth, but steady: it does not nod with the head.</summary>
    public required SceneObject tongueTip;

    /// <summary>The tongue at rest, and the one that is stretched from the mouth: 1 m long, along its Z.</summary>
    public required SceneObject[] Tongues;

    public required Sound Slurp;
    public float grabDistance = 5f, dragDistance = 1.5f;
    public LayerSet grabLayer;

    private Body? grabbedRb;
    private Vector3 grip, held;
    private double lickEnds;

    public SceneObject? grabbedObject { get => field.IfExists(); private set; }

    public void TryGrab()
    {
        if (grabbedObject is not null)
            return;
        Audio.PlayAt(Slurp, tongueTip.Position);
        lickEnds = Clock.Now + LickSeconds;
        if (!Physics.CastRay(tongueTip.Position, tongueTip.Forward, out Hit hit, grabDistance, grabLayer, except: Owner))
            return;

        // Without a body of its own, a thing would be left hanging in the air where the tongue let it go.
        Collider caught = hit.Collider;
        grabbedRb = caught.Body ?? caught.Owner.Add(new Body { Mass = LooseMass });
        (grabbedRb.IsKinematic, grabbedRb.Frozen) = (true, Freeze.None);
        SceneObject thing = grabbedObject = grabbedRb.Owner;
        Vector3 point = caught.NearestPoint(tongueTip.Position);
        (grip, held) = (thing.ToLocal(point), tongueTip.ToLocal(point));

        // Out of its city block, which is hidden once the goat has gone far enough.
        thing.Reparent(null);
        Physics.Ignore(Owner, thing);
        Log.Debug($"Grabbed: {thing.Name}");
    }

    public void Release()
    {
        if (grabbedObject is not { } thing)
            return;
        (grabbedObject, lickEnds) = (null, 0);
        if (Owner.Exists())
            Physics.Ignore(Owner, thing, ignore: false);
        if (grabbedRb.Exists())
        {
            (grabbedRb.IsKinematic, grabbedRb.UsesGravity) = (false, true);
            grabbedRb.Velocity = Owner.Get<Body>().Velocity;
        }
        Log.Debug("Released object");
    }

    protected override void OnDisabled() => Release();

    protected override void OnFrame()
    {
        if (Input.WasPressed(ControlNames.TongueGrab))
            TryGrab();
        if (Input.WasPressed(ControlNames.TongueRelease) || grabbedObject is { IsActive: false })
            Release();
    }

    protected override void OnLateFrame()
    {
        float lick = Maths.Saturate(-Clock.Since(lickEnds) / LickSeconds);
        Tongues[1].IsShown = grabbedObject is not null || lick > 0f;
        Tongues[0].IsShown = !Tongues[1].IsShown;
        if (grabbedObject is { } thing)
        {
            held = held.Approach(Vector3.Forward * dragDistance, ReelSpeed * Clock.FrameTime);
            thing.Position += tongueTip.ToWorld(held) - thing.ToWorld(grip);
            StretchTo(tongueTip.ToWorld(held));
        }
        else if (lick > 0f)
        {
            StretchTo(tongueTip.ToWorld(Vector3.Forward * grabDistance * float.SinPi(lick)));
        }
    }

    private void StretchTo(Vector3 point)
    {
        Tongues[1].Face(point);
        Tongues[1].LocalScale = Vector3.One with { Z = MathF.Max(Tongues[1].Position.DistanceTo(point), Maths.Tiny) };
    }
}
