namespace Morvane.Game;

/// <summary>A power that answers a tap on the world, while it is the chosen one.</summary>
public abstract class WaterPower : Component
{
    private const float SecondsBetweenTaps = 0.35f;

    /// <summary>Taps are handled.</summary>
    public bool _update;

    private double readyAt;

    protected PowerWielder Wielder => field ??= Owner.Get<PowerWielder>();

    protected abstract void OnTapped();

    /// <summary>Turns him to what is under the pointer and strikes a pose. With only sky there he does neither.</summary>
    protected Vector3? Aim(string pose)
    {
        if (Wielder.PointedAt is not { } point)
            return null;
        Wielder.Face(point);
        Wielder.Perform(pose);
        return point;
    }

    protected override void OnFrame()
    {
        if (!_update || !Input.WasPressed(ControlNames.WaterTap) || !Clock.HasReached(readyAt) || !Wielder.IsFree)
            return;
        readyAt = Clock.Now + SecondsBetweenTaps;
        OnTapped();
    }
}
