namespace Morvane.Game;

/// <summary>Swaps a traffic car for its wreck, and takes it out of the traffic.</summary>
public abstract class CarWrecker : Component
{
    private const float BlastRadius = 5f, UpwardBias = 2f, RemovalSeconds = 3f;

    public float Force = 700f;

    /// <summary>The wreck, with a body of its own.</summary>
    public Template? explosionFx;

    public void DestroyCar()
    {
        if (Owner.Find<TrafficCar>() is not { } car)
            return;
        car.LeaveTraffic();
        GameManager.Instance?.Enter_Car_Button.Hide();
    }

    protected void Wreck()
    {
        Owner.Find<Body>()?.AddForce(Owner.Forward * Force);
        Owner.Hide();
        explosionFx?.Spawn(Owner.Pose).Find<Body>()?.AddExplosion(Force, Owner.Position, BlastRadius, UpwardBias, isImpulse: true);
        After(RemovalSeconds, DestroyCar);
    }
}
