/*
 * Answers the foot trigger that ThirdPersonCharacter enables for as long as the superkick is held
 * and for a second after. OnEntered sorts what touches it by tag, and anything but a vehicle, a
 * human or an enemy fighter is ignored. Both kicks act through the target's DamageManagerHero if
 * it has one, push along directions taken from the hero's root and not from the foot, and end by
 * raising Connected.
 */
namespace Morvane.Game;

/// <summary>The superkick's trigger: it fells the people it touches, and sends vehicles flying.</summary>
public sealed class kickhit : Component
{
    private const float KickedVehicleMass = 1000f, VehicleShove = 50f, VehicleLift = 20f;
    private const float ThrowSpeed = 3f, ThrowLift = 2f;
    private const float BodyLiesSeconds = 5f;

    public float hitforce = 100000f;
    /// <summary>
    /// Equal to DamageManagerHero.FighterHealth, so one kick empties a fighter's full bar and its
    /// Dead runs inside ApplyDamage.
    /// </summary>
    public int damage = 100;

    private SceneObject? hittedobj;

    public event Action? Connected;

    protected override void OnEntered(Collider other)
    {
        if (other.Tag == Tags.Vehicle)
            KickVehicle(other);
        else if (other.Tag is Tags.Human or Tags.EnemyFighter)
            KickPerson(other.Owner);
    }

    private void KickVehicle(Collider vehicle)
    {
        vehicle.Owner.Find<DamageManagerHero>()?.Dead();
        Log.Debug($"vehicle is {vehicle.Owner.Name}");
        if (vehicle.Body is { } body)
        {
            Log.Debug($"hitted obj is {body.Owner.Name}");
            // Set before the push, so that vehicles of any weight fly alike: at the default
            // hitforce the force is 5,000,000 forward and 2,000,000 up.
            body.Mass = KickedVehicleMass;
            body.AddForce((Owner.Root.Forward * VehicleShove + Owner.Root.Up * VehicleLift) * hitforce);
        }
        hittedobj = null;
        Owner.Get<Collider>().Enabled = false;
        Connected?.Invoke();
    }

    private void KickPerson(SceneObject person)
    {
        if (person.Tag == Tags.Human)
            Log.Debug($"Human is {person.Name}");
        hittedobj = person;
        person.Find<DamageManagerHero>()?.ApplyDamage(damage);
        if (person.Find<EnemyScript>() is { } fighter)
        {
            fighter.Death();
            fighter.Enabled = false;
        }
        DamageManagerHero.GoLimp(person, (person.Position - Owner.Root.Position).Flat.Unit * ThrowSpeed + Vector3.Up * ThrowLift);
        After(BodyLiesSeconds, humandead);
        Connected?.Invoke();
    }

    private void humandead()
    {
        hittedobj.IfExists()?.Hide();
        hittedobj = null;
    }
}
