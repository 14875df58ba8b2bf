namespace Morvane.Game;

/// <summary>A target on a hinge. It rocks under blows, falls flat when its health is gone, and stands up again.</summary>
public sealed class PracticeDummy : Component
{
    private const float SecondsDown = 3f, FlatDegrees = 86f;
    private const float Stiffness = 130f, Damping = 9f, RockPerDamage = 7f, HardestRock = 330f;
    private const float FlashSeconds = 0.15f;

    /// <summary>Turns about its foot.</summary>
    public required MeshView Figure;

    public required kxTarget Target;
    public required Sound FallSound, RiseSound;
    public required Template FallEffect;

    /// <summary>Its lean as a level direction in its own frame, as long as the angle, and how fast that changes.</summary>
    private Vector3 lean, leanSpeed, rest;

    private float flash;

    /// <summary>Whether it can be locked on to while it stands.</summary>
    public bool IsInPlay { get; set; }

    private HealthController Health => field ??= Owner.Get<HealthController>();

    protected override void OnCreated()
    {
        Health.Hurt += Rock;
        Health.Died += _ => Fall();
    }

    protected override void OnFrame()
    {
        Target.Owner.IsShown = IsInPlay && !Health.IsDead;
        if (flash == 0f && (lean - rest).Length() + leanSpeed.Length() < 0.1f)
            return;
        float seconds = MathF.Min(Clock.FrameTime, Clock.StepTime);
        leanSpeed += ((rest - lean) * Stiffness - leanSpeed * Damping) * seconds;
        lean += leanSpeed * seconds;
        if (lean.Length() > FlatDegrees)
            (lean, leanSpeed) = (lean.AtMost(FlatDegrees), leanSpeed * -0.4f);
        Figure.Owner.LocalRotation =
            lean == Vector3.Zero ? Quaternion.Identity : Quaternion.About(Vector3.Cross(Vector3.Up, lean).Unit, lean.Length());
        flash = MathF.Max(flash - seconds / FlashSeconds, 0f);
        Figure.Flash = Colour.White.WithAlpha(0.8f * flash);
    }

    private void Rock(DamageRecord blow)
    {
        Vector3 way = blow.Push.Flat == Vector3.Zero ? Vector3.Back : Owner.DirectionToLocal(blow.Push.Flat.Unit);
        leanSpeed += way * MathF.Min(blow.Amount * RockPerDamage, HardestRock);
        flash = 1f;
        if (Health.currentHealth <= 0f)
            rest = way * FlatDegrees;
    }

    private void Fall()
    {
        Owner.Get<Collider>().Enabled = false;
        Audio.PlayAt(FallSound, Owner.Position);
        FallEffect.PlayAt(Owner.Position);
        After(SecondsDown, StandUp);
    }

    private void StandUp()
    {
        rest = Vector3.Zero;
        Health.Revive();
        Owner.Get<Collider>().Enabled = true;
        Audio.PlayAt(RiseSound, Owner.Position, 0.6f);
    }
}
