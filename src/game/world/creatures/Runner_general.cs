namespace Morvane.Game;

/// <summary>A creature that sits and watches the hero's animal form, and bolts when it comes close.</summary>
public sealed class Runner_general : ShyCreature
{
    private const float GroundReach = 300f;

    /// <summary>It bolts within the first, and calms down beyond the second.</summary>
    public int Radius, radiusBack;

    /// <summary>What it lines its body up with.</summary>
    public required SceneObject terrain;

    /// <summary>The height from which it looks for the ground.</summary>
    public float array_offset = 1f;

    public float looktowardrange;
    public int lookToward;

    private bool looktowardbool = true;

    public bool isrunAway { get; private set; }

    public void run_manager()
    {
        if (!scriptCalled)
            return;
        isrunAway = true;
        animator.Set(StreetAnimation.Run, true);
        PickDestination();
    }

    protected override void Live()
    {
        if (dis < looktowardrange && looktowardbool && !isrunAway)
            TurnTowards(player!.Position, lookToward - lookToward / 2);
        looktowardbool = dis >= radiusBack || (looktowardbool && dis > Radius);
        if (dis <= Radius && !isrunAway)
            run_manager();

        if (!isrunAway)
        {
            LineUpWithGround();
        }
        else if (HasArrived || (!agent.HasPath && agent.PathStatus != PathStatus.Pending))
        {
            isrunAway = false;
            agent.ClearPath();
            animator.Set(StreetAnimation.Run, false);
        }
    }

    protected override void Perish()
    {
        base.Perish();
        LineUpWithGround();
    }

    private void LineUpWithGround()
    {
        Vector3 above = Owner.Position + Vector3.Up * array_offset;
        if (Physics.CastRay(above, Vector3.Down, out Hit hit, GroundReach, Layers.Scenery) && hit.Collider.Owner.IsWithin(terrain))
            Owner.Rotation = Quaternion.Between(Owner.Up, hit.Normal) * Owner.Rotation;
    }
}
