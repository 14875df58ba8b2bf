namespace Morvane.Game;

/// <summary>Grabs a loose thing ahead of the goat, and drags it along until it is let go.</summary>
public sealed class GoatTongue : Component
{
    /// <summary>Nobody can aim a goat to a hair, and most things worth licking lie lower than its mouth.</summary>
    private const float Girth = 0.8f;
    private const float ReelSpeed = 12f, LickSeconds = 0.3f;
    private const float LooseMass = 30f, TossSpeed = 3f;

    /// <summary>Ahead of the mouth, but steady: it does not nod with the head.</summary>
    public required SceneObject tongueTip;

    /// <summary>The tongue at rest, and the one that is stretched from the mouth: 1 m long, along its Z.</summary>
    public required SceneObject[] Tongues;

    public required Sound Slurp;
    public float grabDistance = 5f, dragDistance = 1.5f;
    public LayerSet grabLayer;

    private readonly Hit[] hits = new Hit[8];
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
        if (NearestAhead() is not { } caught)
            return;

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
            grabbedRb.Velocity = Owner.Get<Body>().Velocity + (tongueTip.Forward + Vector3.Up) * TossSpeed;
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

    private Collider? NearestAhead()
    {
        Vector3 from = tongueTip.Position;
        int count = Physics.CastSphereInto(from, Girth, tongueTip.Forward, hits, grabDistance - Girth, grabLayer, except: Owner);
        foreach (Hit hit in hits.AsSpan(0, count))
        {
            if (!Physics.CastLine(from, hit.Collider.Bounds.Centre, out _, Layers.Scenery))
                return hit.Collider;
        }
        return null;
    }

    private void StretchTo(Vector3 point)
    {
        Tongues[1].Face(point);
        Tongues[1].LocalScale = Vector3.One with { Z = MathF.Max(Tongues[1].Position.DistanceTo(point), Maths.Tiny) };
    }
}
