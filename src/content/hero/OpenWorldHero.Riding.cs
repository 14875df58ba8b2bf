namespace Morvane.Content;

public sealed partial class OpenWorldHero
{
    public kxVehicleRider Rider { get; private set; } = null!;

    /// <summary>Takes him to a vehicle's door and has him get in.</summary>
    public DoorDash Dash { get; private set; } = null!;

    private void AddRiding()
    {
        Rider = Root.Add(new kxVehicleRider
        {
            enterInput = default,
            exitInput = new InputBinding(CarInputs.GetOut),
            doorCheckCaster = { useCast = false },
            ridingCapsuleColliderCenter = Vector3.Up * (HeroRiding.HipHeight + 0.35f),
            exitGroundLayerMask = Layers.Scenery,
            exitObstacleLayerMask = Layers.Solid,
            forceExitDamage = new DamageRecord(15f) { SkipsReaction = true, Push = Vector3.Up * 2.5f },
            minForceExitVehicleSpeed = CarSeating.FastestExit,
            exitRagdollForce = 5f,
            forceExitMomentum = 0.45f,
        });
        Root.Add(new ClimbOut { Rider = Rider });
        Dash = Root.Add(new DoorDash());
        Dash.Vaulted += () => Audio.Play(Sounds.Whoosh, 0.6f);
    }
}
