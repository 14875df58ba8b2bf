namespace Morvane.Game;

// Being wrecked or sunk, and coming back for another life.
public abstract partial class kxVehicleAssistant
{
    private const float EmptyRecycleSeconds = 0.1f;
    private const float WaterProbeRadius = 0.1f;

    public bool useHealth = true;

    /// <summary>Whether a wreck is taken away.</summary>
    public bool destroySelf;
    public bool isTraffic;

    /// <summary>How long a wreck that had riders, or one that has sunk, stays.</summary>
    public float destroyDelay = 3f;
    public kxRiderBehaviourOnVehicleDestroy riderBehaviourOnVehicleDestroy;

    public kxZORSphereCast waterCaster = new() { useCast = false, radius = WaterProbeRadius, maxDistance = Physics.Far };
    public LayerSet waterLayerMask = LayerSet.Of(Layers.Water);
    public string waterTag = Tags.Water;

    /// <summary>The share of its speed that water takes from it each second.</summary>
    public float waterResistance = 5.5f;
    public WaterTriggerType waterTriggerType = WaterTriggerType.WaterSurfaceLevel;
    public float waterThreshold;

    private bool isDestroySelfTriggered;

    public enum WaterTriggerType
    {
        Trigger,
        WaterSurfaceLevel,
    }

    /// <summary>It has been taken away, and is whole again.</summary>
    public event Action? Recycled;

    public virtual bool InWater { get; set; }

    public virtual float WaterSurfaceLevel { get; set; }

    public float waterDistance => waterCaster.distance;

    public virtual void OnReceiveDamage(DamageRecord damage)
    {
        if (!useHealth || !IsDead)
            return;
        Log.Debug("Recive Damage Car");
        if (isDestroySelfTriggered)
            return;
        isDestroySelfTriggered = true;
        Log.Debug("Recive Damage Car 1");

        if (destroySelf && !entryList.AnyRiderOnBoard())
        {
            After(EmptyRecycleSeconds, DeadNow);
        }
        else if (destroySelf && riderBehaviourOnVehicleDestroy != kxRiderBehaviourOnVehicleDestroy.DontDestroy)
        {
            entryList.GetAllRiders().ForEach(LoseRider);
            After(destroyDelay, Remove);
        }
        LetLoose();
    }

    /// <summary>Takes it away, to be used again.</summary>
    public void DeadNow()
    {
        Log.Debug("Dead Now");

        // A rider left in his seat would be hidden with it.
        PutRidersOut();
        Owner.Hide();
        if (isTraffic)
        {
            Owner.Find<ITrafficMember>()?.LeaveTraffic();
            (rb.Mass, rb.Drag, rb.AngularDrag) = (1000f, 0.1f, 3f);
        }
        else
        {
            (rb.Mass, rb.Drag, rb.AngularDrag) = (1350f, 0.01f, 0.5f);
        }
        Recommission();
        Recycled?.Invoke();
    }

    /// <summary>Makes it whole and free to move, whatever last befell it.</summary>
    public void Recommission()
    {
        Cancel(DeadNow);
        Cancel(Remove);
        Revive();
        LetLoose();
        isDestroySelfTriggered = InWater = false;
    }

    /// <summary>For water that is a solid sheet rather than a trigger.</summary>
    public virtual void UpdateWaterDepthDetection()
    {
        if (!waterCaster.useCast)
            return;
        waterCaster.origin = Owner.Position with { Y = WaterSurfaceLevel };
        if (!waterCaster.Cast(Vector3.Down, new CastQuery(waterLayerMask, Filter: this)))
            InWater = false;
        else if (waterTriggerType == WaterTriggerType.WaterSurfaceLevel)
            InWater = waterDistance <= waterThreshold && Owner.Position.Y <= WaterSurfaceLevel;
    }

    /// <summary>Blows that land on the wreck are still heard of.</summary>
    public override void TakeDamage(DamageRecord damage)
    {
        if (IsDead)
            OnReceiveDamage(damage);
        else
            base.TakeDamage(damage);
    }

    protected override void OnDied(DamageRecord lastBlow) => OnReceiveDamage(lastBlow);

    protected override void OnStayed(Collider other)
    {
        if (other.Tag != waterTag)
            return;
        rb.Velocity *= 1f - Maths.Decay(waterResistance, Clock.StepTime);
        if (!InWater && destroySelf)
            After(destroyDelay, DeadNow);
        InWater = true;
    }

    private void LoseRider(kxVehicleRider rider)
    {
        if (riderBehaviourOnVehicleDestroy == kxRiderBehaviourOnVehicleDestroy.DestroyAndRagdollExit)
        {
            rider.BailOut();
        }
        else if (riderBehaviourOnVehicleDestroy == kxRiderBehaviourOnVehicleDestroy.DestroyAndInstantExit)
        {
            rider.ExitEntry(useAnimation: false);
        }
        else if (rider.isPlayer)
        {
            rider.tpInput.LockEverything(true);
            rider.lockInput = true;
        }
    }

    private void Remove()
    {
        // A rider kept in his seat would be destroyed with it.
        PutRidersOut();
        Owner.Destroy();
    }

    private void PutRidersOut() => entryList.GetAllRiders().ForEach(static rider => rider.LeaveAtOnce());

    private void LetLoose() => (rb.UsesGravity, rb.IsKinematic, rb.Frozen) = (true, false, Freeze.None);
}
