namespace Morvane.Game;

/// <summary>A power that fells the fans around the hero, and knocks about whoever else is there.</summary>
public abstract class AreaPower : Component
{
    /// <summary>The nearest fan of the last use that found any.</summary>
    public Collider? closestEnemy { get => field.IfExists(); private set; }

    protected PowerWielder Wielder => field ??= Owner.Get<PowerWielder>();

    protected void StrikeAround(PowerBlow blow)
    {
        float closestDistance = float.PositiveInfinity;
        foreach (Collider caught in PowerBlow.Around(Owner.Position, blow.Radius, Owner))
        {
            if (caught.Tag != Tags.Girl)
                continue;
            if (caught.Owner.DistanceTo(Owner) < closestDistance)
                (closestEnemy, closestDistance) = (caught, caught.Owner.DistanceTo(Owner));
            if (caught.Owner.Find<Girls_Controller>() is { } fan)
            {
                fan.DamageToEnemy();
                fan.playerdamageController.Enabled = false;
            }
        }

        blow.Deal(Owner.Position, Owner);
    }
}
