namespace Morvane.Game;

/// <summary>Carries the hero along with its object while he is inside its collider.</summary>
public class kxParentTrigger : Component
{
    protected override void OnStarted()
    {
        Collider? trigger = Owner.Find<Collider>();
        trigger?.IsTrigger = true;
        Enabled = trigger is not null;
    }

    protected override void OnEntered(Collider other)
    {
        if (other.Tag == Tags.Player && other.Owner.Parent != Owner)
            other.Owner.Reparent(Owner);
    }

    protected override void OnLeft(Collider other)
    {
        if (other.Tag == Tags.Player && other.Owner.Parent == Owner)
            other.Owner.Reparent(null);
    }
}
