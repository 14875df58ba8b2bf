/*
 * Moves a throwable body between rest, hand, flight and fall. PikBox binds it to a hand, Drop
 * frees it, and ThrowBox goes through Drop before setting a course. OnPhysicsStep then holds that
 * course until a collision clears attack or flightEnds passes, after which gravity takes over. The
 * thrower is remembered so that his collisions with the item, switched off at pick-up, can be
 * switched back on at the next contact or pick-up.
 */
namespace Morvane.Game;

/// <summary>Something that the hero can pick up and throw. It flies dead straight until it hits anything.</summary>
public sealed class Item : Component
{
    public const float speed = 15f;

    private const float GrannyForce = 200f, GrannyRadius = 5f;
    private const float LongestFlight = 3f, Tumble = 7f, SeaBed = -20f;

    /// <summary>How long it takes to snap into his hands.</summary>
    public float t = 0.25f;

    public required Template Impact;
    public required Sound ImpactSound;

    private Pose home;
    private Vector3 heading;
    private double flightEnds;
    private SceneObject? thrower;

    /// <summary>In flight.</summary>
    public bool attack { get; private set; }

    /// <summary>It has struck something since it was picked up or thrown.</summary>
    public bool hit { get; private set; }

    public Vector3 target { get; private set; }

    private Body Body => field ??= Owner.Get<Body>();

    public void PikBox(SceneObject parent)
    {
        // Must run before thrower is overwritten, or an earlier holder would go on passing through
        // the item.
        ForgetThrower();
        (thrower, attack) = (parent.Root, false);
        Physics.Ignore(Owner, thrower);
        Body.Halt();
        (Body.UsesGravity, Body.IsKinematic, Body.Frozen) = (false, false, Freeze.All);
        Owner.Get<Collider>().Enabled = Body.IsInterpolated = false;
        Owner.Reparent(parent);
        Owner.TurnLocallyTo(Quaternion.Identity, t);
        Owner.MoveLocallyTo(Vector3.Zero, t).Then(() => hit = false);
    }

    public void ThrowBox(Vector3 hitPoint)
    {
        Drop();
        (target, attack, hit) = (hitPoint, true, false);
        // A point at the world's origin stands for straight ahead: 15 × 3 gives a way of 45
        // metres. Flight time is distance over speed, capped: 30 metres takes 2 seconds, while 60
        // would need 4 and gets 3.
        Vector3 way = hitPoint.Length() < Maths.Tiny ? Owner.Forward * speed * LongestFlight : hitPoint - Body.WorldCentreOfMass;
        (heading, flightEnds) = (way.Unit, Clock.Now + MathF.Min(way.Length() / speed, LongestFlight));
        (Body.Velocity, Body.AngularVelocity) = (heading * speed, Owner.Right * Tumble);
    }

    /// <summary>Leaves it to fall where it is.</summary>
    public void Drop()
    {
        // A snap still running would otherwise go on moving the item after its release.
        Tween.StopAll(Owner);
        Owner.Reparent(null);
        (Body.Frozen, Body.UsesGravity) = (Freeze.None, true);
        Owner.Get<Collider>().Enabled = Body.IsInterpolated = true;
    }

    protected override void OnStarted() => (home, Body.UsesGravity) = (Owner.Pose, false);

    protected override void OnPhysicsStep()
    {
        // The velocity is rewritten each step because Drop has already turned gravity on, which
        // would bend the path.
        if (attack && !Clock.HasReached(flightEnds))
            Body.Velocity = heading * speed;
        else if (Owner.Position.Y < SeaBed)
            ReturnHome();
        else if (!Body.UsesGravity && !Body.IsImmovable && Body.Speed > Maths.Tiny)
            Body.UsesGravity = true; // It stands weightless only until something disturbs it.
    }

    protected override void OnCollided(Contact contact)
    {
        hit = true;
        if (contact.Other.Tag == Tags.Granny)
            Body.AddExplosion(GrannyForce, Owner.Position, GrannyRadius);
        if (attack)
        {
            attack = false;
            Impact.PlayAt(contact.Point);
            Audio.PlayAt(ImpactSound, contact.Point);
        }

        ForgetThrower();
    }

    private void ForgetThrower()
    {
        if (thrower.Exists())
            Physics.Ignore(Owner, thrower, ignore: false);
        thrower = null;
    }

    private void ReturnHome()
    {
        attack = Body.UsesGravity = false;
        Body.Teleport(home);
        Body.Halt();
    }
}
