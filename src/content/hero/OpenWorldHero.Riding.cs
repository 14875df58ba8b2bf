namespace Morvane.Content;

public sealed partial class OpenWorldHero
{
    public kxVehicleRiderShooter Rider { get; private set; } = null!;

    /// <summary>Takes him to a vehicle's door and has him get in.</summary>
    public DoorDash Dash { get; private set; } = null!;

    private void AddRiding()
    {
        Rider = Root.Add(new kxVehicleRiderShooter
        {
            enterInput = default,
            exitInput = new InputBinding(CarInputs.GetOut),
            doorCheckCaster = { useCast = false },
            ridingCapsuleColliderCenter = Vector3.Up * (HeroRiding.HipHeight + 0.35f),
            exitGroundLayerMask = Layers.Scenery,

            // His seat's origin is at the road, so the room beside his door is felt for at the road too: the road is no obstacle.
            exitObstacleLayerMask = Layers.Solid & LayerSet.AllBut(Layers.Default),
            forceExitDamage = new DamageRecord(15f) { SkipsReaction = true, Push = Vector3.Up * 2.5f },
            minForceExitVehicleSpeed = CarSeating.FastestExit,
            exitRagdollForce = 5f,
        });

        // He holds a gun beside the wheel rather than through it.
        Gunner.HoldShifts[Rider.ikAdjustRiding] = new Vector3(0.12f, 0f, 0f);
        Gunner.HoldShifts[Rider.ikAdjustRidingAiming] = new Vector3(0.06f, 0.02f, -0.04f);
        Dash = Root.Add(new DoorDash());
        Dash.Vaulted += () => Audio.Play(Sounds.Whoosh, 0.6f);
    }
}
