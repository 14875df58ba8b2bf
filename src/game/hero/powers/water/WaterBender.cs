namespace Morvane.Game;

/// <summary>Sends a whip of water from the hero's feet to the tapped point.</summary>
public sealed class WaterBender : WaterPower
{
    /// <summary>Carries a <see cref="WaterBendingControll"/>.</summary>
    public required Template _WaterPrefab;

    public void Attack(Vector3 target)
    {
        _WaterPrefab.Spawn(new Pose(Owner.Position)).Get<WaterBendingControll>().WaterBend(target);
    }

    protected override void OnTapped()
    {
        if (Aim(PowerStates.Whip) is { } point)
            Attack(point);
    }
}
