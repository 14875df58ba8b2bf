/*
 * Turns the two attack buttons into a clip, a pounce and an area hit. OnFrame starts an attack
 * only on the ground and outside any custom action; Begin then picks the prey and sets Mode in the
 * animator. Physics steps steer the animal at the prey until the clip raises HitEvent, when Land
 * ends the pounce and strikes what is in reach. Mode tells both the steering and Land which attack
 * is under way, and the search for prey and the landing share one buffer.
 */
namespace Morvane.Game;

/// <summary>An animal's two attacks. Each pounces on the nearest creature ahead, and hurts whatever is in reach as it lands.</summary>
public sealed class AnimalAttacks : Component
{
    /// <summary>The animator's number for the attack under way; 0 between attacks.</summary>
    public const string Mode = "Mode";
    public const int LightMode = 1001, HeavyMode = 1002;

    public const string LightState = "Attack", HeavyState = "HeavyAttack";

    private const float LightDamage = 35f, HeavyDamage = 70f;
    private const float LightRadius = 1.2f, HeavyRadius = 2.6f;
    private const float LightPush = 5f, HeavyPush = 9f, PushLift = 0.55f;
    private const float PounceRange = 6f, PounceAngle = 70f, PounceSpeed = 15f;
    private const float FadeSeconds = 0.08f;

    private static readonly LayerSet Creatures = LayerSet.Of(Layers.Enemy, Layers.People);
    private static readonly LayerSet Struck = Creatures | LayerSet.Of(Layers.Props);

    /// <summary>How far ahead of its origin its mouth is.</summary>
    public required float Reach;

    /// <summary>The clip event at which an attack lands.</summary>
    public required string HitEvent;

    public required Sound Cry, Swing, Impact;
    public required Template HitEffect, StompEffect;

    /// <summary>
    /// Each search overwrites this buffer, so only the entries up to the returned count are
    /// current. Its length also caps how many colliders one search can consider.
    /// </summary>
    private readonly Collider[] found = new Collider[24];
    /// <summary>
    /// Holds the damageable or loose body already struck by the current landing, and is emptied as
    /// the next one begins.
    /// </summary>
    private readonly HashSet<object> alreadyHit = [];
    private SceneObject? prey;

    private CharacterMotor Motor => field ??= Owner.Get<CharacterMotor>();

    private bool IsAttacking => Motor.Animator.Int(Mode) != 0;

    protected override void OnCreated() => Motor.Animator.On(HitEvent, Land);

    protected override void OnFrame()
    {
        // Returning here leaves Mode and prey untouched while an action runs. Past this point no
        // attack is under way, so both are reset.
        if (Motor.IsInCustomAction)
            return;
        prey = null;
        Motor.Animator.Set(Mode, 0);
        if (!Motor.IsGrounded)
            return;
        if (Input.WasPressed(ControlNames.Attack))
            Begin(LightMode, LightState, Swing);
        else if (Input.WasPressed(ControlNames.HeavyAttack))
            Begin(HeavyMode, HeavyState, Cry);
    }

    protected override void OnPhysicsStep()
    {
        if (!prey.Exists() || !IsAttacking)
            return;
        Vector3 gap = (prey.Position - Owner.Position).Flat;
        Owner.LookAlong(gap);
        // With a Reach of 1 he closes at 15 until 1.6 away, then stands. That leaves the prey's
        // origin 0.6 beyond the centre of the strike, inside even the light radius of 1.2.
        Vector3 closing = gap.Length() > Reach + LightRadius / 2f ? gap.Unit * PounceSpeed : Vector3.Zero;
        // Keeping the vertical speed lets gravity go on working during the pounce.
        Motor.Body.Velocity = closing with { Y = Motor.Body.Velocity.Y };
    }

    private void Begin(int mode, string state, Sound sound)
    {
        // With nothing ahead this is null, and the attack plays on the spot.
        prey = NearestAhead();
        Motor.Animator.Set(Mode, mode);
        Motor.Animator.FadeTo(state, FadeSeconds, from: 0f);
        Audio.PlayAt(sound, Owner.Position);
    }

    private SceneObject? NearestAhead()
    {
        (SceneObject? nearest, float least) = (null, float.MaxValue);
        foreach (Collider other in found.AsSpan(0, Physics.OverlapSphere(Owner.Position, PounceRange, found, Creatures, except: Owner)))
        {
            Vector3 gap = (other.Owner.Position - Owner.Position).Flat;
            // The angle is measured to either side of forward, so the search covers 140 degrees.
            // Things that cannot take damage are passed over, however near.
            if (gap.Length() < least && Owner.Forward.AngleTo(gap) < PounceAngle && other.Owner.FindAbove<IDamageable>() is not null)
                (nearest, least) = (other.Owner, gap.Length());
        }
        return nearest;
    }

    private void Land()
    {
        bool isHeavy = Motor.Animator.Int(Mode) == HeavyMode;
        Vector3 ahead = Owner.Position + Owner.Forward * Reach, centre = ahead + Vector3.Up * Motor.Height / 2f;
        if (isHeavy)
        {
            StompEffect.PlayAt(ahead, scale: 0.5f);
            Audio.PlayAt(Impact, ahead, pitch: 0.7f);
        }

        // Without prey OnPhysicsStep stops steering, so the pounce ends at the blow and not with
        // the clip.
        prey = null;
        alreadyHit.Clear();
        int count = Physics.OverlapSphere(centre, isHeavy ? HeavyRadius : LightRadius, found, Struck, except: Owner);
        foreach (Collider other in found.AsSpan(0, count))
            Strike(other, other.NearestPoint(centre), isHeavy);
    }

    private void Strike(Collider other, Vector3 point, bool isHeavy)
    {
        IDamageable? victim = other.Owner.FindAbove<IDamageable>();
        Body? loose = other is { Owner.Layer: Layers.Props, Body: { IsImmovable: false } body } ? body : null;
        // The damageable is the key when there is one, so a creature of several colliders is hurt
        // once. A thing neither damageable nor loose is ignored.
        if (((object?)victim ?? loose) is not { } target || !alreadyHit.Add(target))
            return;
        // For a target straight ahead, a heavy blow gives 9 forward and 4.95 up, a light one 5 and
        // 2.75.
        Vector3 push = ((other.Owner.Position - Owner.Position).Flat.Unit + Vector3.Up * PushLift) * (isHeavy ? HeavyPush : LightPush);
        loose?.Velocity += push;
        victim?.TakeDamage(new DamageRecord(isHeavy ? HeavyDamage : LightDamage)
        {
            Sender = Owner,
            Point = point,
            Push = push,
            CausesRagdoll = isHeavy,
        });
        HitEffect.PlayAt(point);
        Audio.PlayAt(Impact, point);
    }
}
