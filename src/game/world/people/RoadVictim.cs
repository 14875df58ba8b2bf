namespace Morvane.Game;

/// <summary>Someone whom a vehicle can send flying.</summary>
public abstract class RoadVictim : Component
{
    private const float LeastSpeed = 2.5f, CarriedShare = 0.8f, LiftShare = 0.3f, FastestThrow = 18f;

    public required Casualty Casualty;
    public required Sound Thump;

    /// <summary>A push along his own forward axis, for one step, on top of what the vehicle gives him.</summary>
    public float Force;

    protected override void OnCollided(Contact contact)
    {
        Vector3 closing = contact.RelativeVelocity.Flat.AtMost(FastestThrow);
        if (contact.Other.Tag != Tags.Vehicle || closing.Length() < LeastSpeed || Casualty.IsDown)
            return;
        Audio.PlayAt(Thump, Owner.Position);
        Vector3 push = Owner.Forward * Force * Clock.StepTime / Casualty.Ragdoll.Mass;
        Struck(contact.Other.Body?.Owner ?? contact.Other.Owner, closing * CarriedShare + Vector3.Up * closing.Length() * LiftShare + push);
    }

    // A car that has crept up to him and then pulls away runs him over too.
    protected override void OnTouching(Contact contact) => OnCollided(contact);

    protected abstract void Struck(SceneObject vehicle, Vector3 thrown);
}
