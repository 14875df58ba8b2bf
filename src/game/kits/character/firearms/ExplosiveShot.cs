namespace Morvane.Game;

/// <summary>A rocket or a grenade in flight. It sweeps its own path, so no wall is too thin for it.</summary>
public sealed class ExplosiveShot : Component
{
    private const float Girth = 0.08f, Skin = 0.02f, Bounciness = 0.38f;
    private const float BlastSpeed = 11f, ShareAtRim = 0.35f, ShareToSender = 0.3f;

    public required Template Blast;
    public required Sound BlastSound;

    /// <summary>Left behind to thin out when it goes off.</summary>
    public SceneObject? Trail;

    private SceneObject? sender;
    private Action? scored;
    private Vector3 velocity;

    public float Speed { get; init; } = 45f;

    public float Gravity { get; init; }

    /// <summary>It goes off after this many seconds, if it has not yet.</summary>
    public float Fuse { get; init; } = 4f;

    /// <summary>Rebounds from scenery, and goes off early only against something that can be hurt.</summary>
    public bool Bounces { get; init; }

    /// <summary>At the middle of the blast.</summary>
    public float Damage { get; init; } = 250f;

    public float Radius { get; init; } = 5f;

    private static LayerSet Stoppers => Layers.Solid | Layers.Living;

    /// <summary>Sends it off the way it faces.</summary>
    public void Launch(SceneObject from, Action? onScored = null)
    {
        (sender, scored, velocity) = (from, onScored, Owner.Forward * Speed);
        After(Fuse, Explode);
    }

    protected override void OnFrame()
    {
        velocity += Vector3.Down * Gravity * Clock.FrameTime;
        float stride = velocity.Length() * Clock.FrameTime;
        if (stride < Maths.Tiny)
            return;
        if (!Physics.CastSphere(Owner.Position, Girth, velocity.Unit, out Hit hit, stride, Stoppers, except: sender.IfExists()?.Root))
        {
            Owner.Position += velocity * Clock.FrameTime;
            Owner.LookAlong(velocity);
            return;
        }
        Owner.Position = hit.Point + hit.Normal * (Girth + Skin);
        if (Bounces && hit.Collider.Owner.FindAbove<IDamageable>() is null)
            velocity = Vector3.Reflect(velocity, hit.Normal) * Bounciness;
        else
            Explode();
    }

    private void Explode()
    {
        Vector3 centre = Owner.Position;
        Blast.PlayAt(centre);
        Audio.PlayAt(BlastSound, centre);

        var caught = new Collider[128];
        HashSet<IDamageable> reached = [];
        foreach (Collider collider in caught.AsSpan(0, Physics.OverlapSphere(centre, Radius, caught, Stoppers)))
            Catch(collider, centre, reached);

        if (Trail is not null)
        {
            Trail.Reparent(null);
            Trail.FindAllBelow<ParticleEmitter>().ForEach(static emitter => emitter.Stop());
            Trail.Destroy(afterSeconds: 2f);
        }
        Cancel(Explode);
        Owner.Hide();
        Owner.Destroy();
    }

    private void Catch(Collider collider, Vector3 centre, HashSet<IDamageable> reached)
    {
        Vector3 point = collider.NearestPoint(centre);
        if (Physics.CastLine(centre, point, out Hit wall, LayerSet.Of(Layers.Buildings)) && wall.Collider != collider)
            return;
        bool isSender = sender.Exists() && collider.Owner.IsWithin(sender);
        float force = Maths.Mix(1f, ShareAtRim, centre.DistanceTo(point) / Radius);
        var blow = new DamageRecord(Damage * force * (isSender ? ShareToSender : 1f))
        {
            Sender = sender,
            Point = point,
            Push = ((collider.Bounds.Centre - centre).Flat.Unit + Vector3.Up * 0.8f).Unit * BlastSpeed * force,
            CausesRagdoll = true,
        };
        if (blow.Hit(collider, reached) && !isSender)
            scored?.Invoke();
    }
}
