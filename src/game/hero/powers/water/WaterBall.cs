namespace Morvane.Game;

/// <summary>A ball of water that flies to a point and bursts there. Unless it came from above, it spills onward too.</summary>
public sealed class WaterBall : Component
{
    private const float ArrivalReach = 0.4f, SpillAngle = 30f, LingerSeconds = 0.5f;

    /// <summary>The ball's mesh is on its object too.</summary>
    public required ParticleEmitter _WaterBallParticleSystem;

    public Curve _SpeedCurve = Curve.Linear;

    /// <summary>Flights a second.</summary>
    public float _Speed = 1f;

    public required Template _SplashPrefab, _SpillPrefab;

    public bool IsThrown { get; private set; }

    public bool HasBurst { get; private set; }

    public void Throw(Vector3 target)
    {
        IsThrown = true;
        StopRoutines();
        Run(Fly(target));
    }

    private IEnumerable<Wait> Fly(Vector3 target)
    {
        Vector3 start = Owner.Position;
        for (float progress = 0f; progress < 1f; progress += Clock.FrameTime * _Speed)
        {
            Owner.Position = Vector3.Mix(start, target, _SpeedCurve.At(progress));
            if (Owner.Position.DistanceTo(target) < ArrivalReach)
                break;
            yield return Wait.NextFrame;
        }

        HasBurst = true;
        _WaterBallParticleSystem.Stop();
        _WaterBallParticleSystem.Clear();
        _WaterBallParticleSystem.Owner.Hide();
        var landing = new Pose(target, (target - start).Yaw);
        _SplashPrefab.Spawn(landing);
        if ((start - target).AngleTo(Vector3.Up) > SpillAngle)
            _SpillPrefab.Spawn(landing);
        Owner.Destroy(LingerSeconds);
    }
}
