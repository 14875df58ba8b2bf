namespace Morvane.Game;

/// <summary>Keeps spare indicators of one kind below its object.</summary>
public abstract class IndicatorPool : Component
{
    public required Template pooledObject;
    public int pooledAmount = 2;
    public bool willGrow = true;

    private readonly List<Indicator> pooledObjects = [];

    /// <summary>A hidden indicator, or none when all are in use and the pool may not grow.</summary>
    public Indicator? GetPooledObject() => pooledObjects.Find(static indicator => !indicator.Active) ?? (willGrow ? Grow() : null);

    public void DeactivateAllPooledObjects() => pooledObjects.ForEach(static indicator => indicator.Activate(false));

    protected override void OnStarted()
    {
        while (pooledObjects.Count < pooledAmount)
            Grow();
    }

    private Indicator Grow()
    {
        pooledObjects.Add(pooledObject.Spawn(Owner, static copy => copy.Hide()).Get<Indicator>());
        return pooledObjects[^1];
    }
}
