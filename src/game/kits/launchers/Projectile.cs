namespace Morvane.Game;

/// <summary>A shot in flight. It sweeps its own path, so no speed takes it through a wall, and hides when it is spent.</summary>
public sealed class Projectile : Munition
{
    private static readonly LayerSet Stops = Layers.Solid | LayerSet.Of(Layers.Enemy, Layers.People);

    public float Speed = 100f, Radius = 0.1f, LifeSeconds = 2f;

    /// <summary>Degrees a second that it can turn towards its target.</summary>
    public float Seeking;

    /// <summary>The impulse given to a loose body that it strikes, per kilogram.</summary>
    public float Shove = 2f;

    /// <summary>How long it stays after it has struck, for its trail to fade.</summary>
    public float LingerSeconds = 0.1f;

    /// <summary>Hidden as it strikes.</summary>
    public SceneObject? Model;

    /// <summary>Shown as it strikes, which sets off the blast dealers on it.</summary>
    public SceneObject? Blast;

    public ParticleEmitter? Exhaust;
    public Template? Impact;
    public Sound? ImpactSound;
    public float ImpactScale = 1f;

    private readonly Hit[] first = new Hit[1];
    private string[] tags = [];
    private SceneObject? target;
    private double endsAt;
    private bool isSpent;

    /// <summary>Raised when it meets anything, whether or not that is hurt.</summary>
    public event Action<Hit>? Struck;

    public void Launch(Vector3 from, Vector3 heading, SceneObject shooter, SceneObject? target, string[] tags)
    {
        (Shooter, this.target, this.tags) = (shooter, target, tags);
        (endsAt, isSpent) = (Clock.Now + LifeSeconds, false);
        Owner.Pose = new Pose(from, Quaternion.Looking(heading));
        Model?.Show();
        Blast?.Hide();
        Owner.Show();
    }

    protected override void OnFrame()
    {
        if (!Clock.HasReached(endsAt))
        {
            if (!isSpent)
                Fly(Clock.FrameTime);
        }
        else if (isSpent)
        {
            Owner.Hide();
        }
        else
        {
            Spend();
        }
    }

    private void Fly(float seconds)
    {
        if (target.Exists() && target.IsActive)
            Owner.Rotation = Owner.Rotation.Approach(Quaternion.Looking(Aim.MiddleOf(target) - Owner.Position), Seeking * seconds);
        float step = Speed * seconds;
        bool hasStruck = Physics.CastSphereInto(Owner.Position, Radius, Owner.Forward, first, step, Stops, except: Shooter) > 0;
        Owner.Position += Owner.Forward * (hasStruck ? first[0].Distance : step);
        if (hasStruck)
            Strike(first[0]);
    }

    private void Strike(Hit hit)
    {
        Spend();
        Impact?.PlayAt(Owner.Position, Blast is null ? -Owner.Forward : null, ImpactScale);
        if (ImpactSound is not null)
            Audio.PlayAt(ImpactSound, Owner.Position);
        if (hit.Body is { IsImmovable: false } body && hit.Collider.Owner.Layer == Layers.Props)
            body.AddImpulseAt(Owner.Forward * Shove * body.Mass, Owner.Position);
        Hurt(hit.Collider.Owner);
        Detonate();
        Struck?.Invoke(hit);
    }

    private void Hurt(SceneObject struck)
    {
        SceneObject? victim = struck;
        while (victim is not null && !(tags.Contains(victim.Tag) && Aim.CanHurt(victim)))
            victim = victim.Parent;
        if (victim is not null)
            new DamageRecord(damage) { Sender = Shooter, Point = Owner.Position, Push = Owner.Forward * Shove }.ApplyTo(victim);
    }

    private void Detonate()
    {
        if (Blast is null)
            return;
        for (int i = 0; i < Blast.Components.Count; i++)
            (Blast.Components[i] as Munition)?.Shooter = Shooter;
        Blast.Show();
    }

    private void Spend()
    {
        (endsAt, isSpent) = (Clock.Now + LingerSeconds, true);
        Model?.Hide();
        Exhaust?.Stop();
    }
}
