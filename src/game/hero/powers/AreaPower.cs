namespace Morvane.Game;

/// <summary>A power that fells the fans around the hero. Nobody else around him is touched.</summary>
public abstract class AreaPower : Component
{
    private static readonly LayerSet Reaches = LayerSet.Of(Layers.People, Layers.Ragdoll);

    private readonly Collider[] caught = new Collider[96];

    /// <summary>The nearest fan of the last use that found any.</summary>
    public Collider? closestEnemy { get => field.IfExists(); private set; }

    protected PowerWielder Wielder => field ??= Owner.Get<PowerWielder>();

    protected void StrikeAround(float radius)
    {
        float closestDistance = float.PositiveInfinity;
        int count = Physics.OverlapSphere(Owner.Position, radius, caught, Reaches, except: Owner);
        foreach (Collider one in caught.AsSpan(0, count))
        {
            if (one.Tag != Tags.Girl)
                continue;
            if (one.Owner.DistanceTo(Owner) < closestDistance)
                (closestEnemy, closestDistance) = (one, one.Owner.DistanceTo(Owner));
            if (one.Owner.Find<Girls_Controller>() is { } fan)
            {
                fan.DamageToEnemy();
                fan.playerdamageController.Enabled = false;
            }
        }
    }
}
