namespace Morvane.Game;

/// <summary>Says which model a car is, and knocks over the street lights that it hits.</summary>
public sealed class Car_Id : Component
{
    /// <summary>The number of a car that the hero cannot take, such as a police car.</summary>
    public const int None = -1;

    private const float LightMass = 60f, BlastForce = 500f, BlastRadius = 5f, LightSeconds = 10f;
    private const float ToppleSpin = 2.5f, CarriedShare = 0.5f;

    /// <summary>Its place in the lists of drivable, parked and goat cars.</summary>
    public required int carId;

    /// <summary>Where the rider is put when he takes the car.</summary>
    public required SceneObject Transform_Position;

    protected override void OnCollided(Contact contact)
    {
        if (contact.Other.Tag != Tags.StreetLight)
            return;
        SceneObject light = contact.Other.Owner;
        light.Tag = Tags.Untagged;

        // It falls to one side, clear of the car, which would otherwise carry it along on its bonnet or trip over it.
        Physics.Ignore(Owner, light);
        Body pole = light.Add(new Body { Mass = LightMass });
        Vector3 push = -contact.RelativeVelocity.Flat;
        pole.Velocity = push * CarriedShare + Vector3.Up;
        Vector3 outward = Owner.Right * MathF.CopySign(1f, Owner.ToLocal(light.Position).X);
        pole.AngularVelocity = Vector3.Cross(Vector3.Up, push.Unit + outward).Unit * ToppleSpin;
        pole.AddExplosion(BlastForce, light.Position, BlastRadius);
        light.Destroy(LightSeconds);
    }
}
