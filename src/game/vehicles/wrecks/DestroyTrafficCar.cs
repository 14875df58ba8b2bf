namespace Morvane.Game;

/// <summary>Wrecks its traffic car when the player runs, flies or falls into it.</summary>
public sealed class DestroyTrafficCar : CarWrecker
{
    /// <summary>The player's own speed into the car that it takes.</summary>
    // Every traffic car carries this, so without it one that he walks into, or up to the door of to take it, would blow up.
    public float LeastSpeed;

    protected override void OnCollided(Contact contact)
    {
        Vector3 player = contact.RelativeVelocity + (Owner.Find<Body>()?.Velocity ?? default);
        if (contact.Other.Tag == Tags.Player && Owner.IsActive && MathF.Max(0f, Vector3.Dot(player, contact.Normal)) >= LeastSpeed)
            Wreck();
    }
}
