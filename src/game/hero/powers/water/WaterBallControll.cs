/*
 * Tracks one ball and lets its state decide what a tap does. OnTapped creates a ball if waterBall
 * is null, and otherwise aims and throws it; with only sky under the pointer the ball is left as
 * it is. Until it is thrown, OnLateFrame keeps it at _CreationPoint and tells the animator that it
 * is held.
 */
namespace Morvane.Game;

/// <summary>One tap conjures a ball of water, and the next throws it. Another while it flies sends it somewhere else.</summary>
public sealed class WaterBallControll : WaterPower
{
    public required SceneObject _CreationPoint;

    /// <summary>Carries a <see cref="WaterBall"/>.</summary>
    public required Template WaterBallPrefab;

    /// <summary>
    /// Reads as null once the ball has burst, though its object lingers, so the next tap conjures a
    /// new one.
    /// </summary>
    public WaterBall? waterBall { get => field.IfExists() is { HasBurst: false } ball ? ball : null; private set; }

    private WaterBall? InHand => waterBall is { IsThrown: false } ball ? ball : null;

    public bool WaterBallCreated() => waterBall is not null;

    public void CreateWaterBall() => waterBall = WaterBallPrefab.Spawn(new Pose(_CreationPoint.Position)).Get<WaterBall>();

    public void ThrowWaterBall(Vector3 position) => waterBall?.Throw(position);

    public void ThrowWaterBall()
    {
        if (!WaterBallCreated())
            CreateWaterBall();
        else if (Aim(PowerStates.Hurl) is { } point)
            ThrowWaterBall(point);
    }

    protected override void OnTapped() => ThrowWaterBall();

    protected override void OnDisabled() => InHand?.Owner.Destroy();

    protected override void OnLateFrame()
    {
        if (InHand is not null && (!_update || !Wielder.IsFree || Wielder.Motor.Animator.Bool(PowerStates.Carries)))
            InHand.Owner.Destroy();
        InHand?.Owner.Position = _CreationPoint.Position;
        Wielder.Motor.Animator.Set(PowerStates.HoldsBall, InHand is not null);
    }
}
