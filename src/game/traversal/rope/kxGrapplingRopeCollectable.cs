/*
 * Remembers the rope of the last player to touch it that has one and, when CollectGrapplingRope is
 * called, credits that rope and destroys its own object.
 */
namespace Morvane.Game;

/// <summary>A coil of rope to pick up where ropes are limited.</summary>
public sealed class kxGrapplingRopeCollectable : Component
{
    public int amount = 1;

    private kxGrapplingRope? grapplingRope;

    public event Action? onCollected;

    public event Action? onReachedMaxAmount;

    public void CollectGrapplingRope()
    {
        if (!grapplingRope.Exists())
            return;
        // A sum equal to the maximum still passes: with 3 of 5 held, a coil of 2 is taken.
        if (grapplingRope.ropeAmount + amount > grapplingRope.ropeMaxAmount)
        {
            onReachedMaxAmount?.Invoke();
            return;
        }
        grapplingRope.SetAmount(amount);
        onCollected?.Invoke();
        Owner.Destroy();
    }

    protected override void OnEntered(Collider other)
    {
        if (other.Tag == Tags.Player)
            grapplingRope = other.Owner.FindBelow<kxGrapplingRope>() ?? grapplingRope;
    }
}
