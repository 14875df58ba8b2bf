namespace Morvane.Game;

/// <summary>Keeps a place supplied with a pickup: makes the first copy as its scene starts, and another whenever asked.</summary>
public sealed class PickupSpawner : Component
{
    public Template? Pickup;

    /// <summary>Whether a copy becomes its child, which one that respawns must.</summary>
    public bool ParentsCopies = true;

    public void Spawn()
    {
        if (Pickup?.Spawn(Owner.Pose, ParentsCopies ? Owner : null) is not { } copy)
            return;
        copy.Show();
        if (!ParentsCopies)
            return;
        copy.LocalScale = Vector3.One;
        if (copy.Find<FunctionPerforming>() is { isAnimate: true } bobbing)
        {
            copy.LocalPosition = bobbing.startPos;
            bobbing.GoingUP();
        }
    }

    protected override void OnStarted() => Spawn();
}
