namespace Morvane.Game;

/// <summary>Shoots a level tube of water toward the tapped point.</summary>
public sealed class WaterTubeController : WaterPower
{
    public required SceneObject _CreationPoint;

    /// <summary>Carries a <see cref="WaterTube"/>.</summary>
    public required Template _WaterTubePrefab;

    public void InstantiateWaterTube(Vector3 hitPoint)
    {
        Vector3 from = _CreationPoint.Position;
        _WaterTubePrefab.Spawn(new Pose(from, Quaternion.Looking((hitPoint - from).Flat.Unit)));
    }

    protected override void OnTapped()
    {
        if (Aim(PowerStates.Tube) is { } point)
            InstantiateWaterTube(point);
    }
}
