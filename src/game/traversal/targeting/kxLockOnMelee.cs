namespace Morvane.Game;

/// <summary>Turns the hero and his camera to the current target while he attacks.</summary>
public class kxLockOnMelee : kxLockOn
{
    public bool rotateTowardsTarget = true;
    public float lockCameraSpeed = 5f;

    private SceneObject? watched;

    protected static kxTarget? CurrentTarget => Manager?.CurrentTarget;

    private MeleeInput Melee => (MeleeInput)tpInput;

    public override bool HasWeapon() => Melee.Hand.Drawn is Blade;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Watch(null);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsAvailable && tpInput.Enabled && rotateTowardsTarget)
            FollowTarget();
    }

    protected virtual void FollowTarget()
    {
        SceneObject? point = Melee.Fighter.IsAttacking && CurrentTarget is { } target ? target.Owner.Parent ?? target.Owner : null;
        Watch(point);
        if (point is not null)
            tpInput.cc.RotateToDirection(point.Position - Owner.Position);
    }

    /// <summary>Has the camera keep turning to a point, or lets go of the one that this set.</summary>
    protected void Watch(SceneObject? point)
    {
        if (point is not null)
            tpInput.Orbit?.LockOn(point, 0f, lockCameraSpeed);
        else if (watched is not null)
            tpInput.Orbit?.Unlock();
        watched = point;
    }
}
