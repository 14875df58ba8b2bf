namespace Morvane.Game;

// The gun is put where it belongs and the arms reach for it, so one rule serves every gun, every gait and every seat.
public sealed partial class Marksman
{
    private const float RaiseResponse = 16f, GripResponse = 18f, KickRecovery = 13f;
    private const float KickBack = 0.03f, KickDegrees = 4f, HardestKick = 3.5f;

    /// <summary>The barrel points at the view's middle line this far off, whatever passes in front.</summary>
    private const float ConvergenceDistance = 18f;

    /// <summary>Lowered, the gun lies across his belly.</summary>
    private static readonly Pose Carried = new(new Vector3(0.13f, -0.3f, 0.24f), Quaternion.FromAngles(22f, -48f, 0f));

    private static readonly Vector3 AmmunitionPouch = new(-0.2f, -0.45f, 0.08f);

    private float raised, gripping, kick;

    public bool UsesLeftIk { get; set; } = true;

    public bool UsesRightIk { get; set; } = true;

    /// <summary>Shifts of the gun for particular postures, such as a seat's, by name.</summary>
    public Dictionary<string, Vector3> HoldShifts { get; } = [];

    /// <summary>The one of <see cref="HoldShifts"/> that applies now, if any.</summary>
    public string? HoldShift { get; set; }

    protected override void OnFrame()
    {
        float seconds = Clock.FrameTime;
        raised = isTriggerPulled ? 1f : Maths.Mix(raised, Driver.IsAiming ? 1f : 0f, Maths.Decay(RaiseResponse, seconds));
        gripping = isTriggerPulled ? 1f : Maths.Mix(gripping, Driver.HoldsGun ? 1f : 0f, Maths.Decay(GripResponse, seconds));
        kick -= kick * Maths.Decay(KickRecovery, seconds);
    }

    protected override void OnIkPass(Animator animator)
    {
        if (Drawn is not { } gun || gripping < 0.01f || animator.Rig is not { } rig)
            return;
        Pose wanted = PlaceGun(gun, ShouldersOf(rig));

        // How the wrist lies to the gun is read off the rig, so any model's hand will do.
        SceneObject wrist = rig[Limb.RightHand];
        Quaternion wristTurn = gun.Owner.Rotation.Inverted * wrist.Rotation;
        Vector3 wristShift = gun.Owner.Pose.ToLocal(wrist.Position);
        if (UsesRightIk)
        {
            animator.Reach(Limb.RightHand, wanted.ToWorld(wristShift), gripping, wanted.ToWorld(new Vector3(0.35f, -0.45f, -0.3f)));
            animator.Align(Limb.RightHand, wanted.Rotation * wristTurn, gripping);
        }
        if (!UsesLeftIk)
            return;
        Vector3 support = gun.OffHand.Position + gun.Owner.Rotation * wristShift with { X = -wristShift.X };
        Vector3 pouch = ShouldersOf(rig) + Owner.Rotation * AmmunitionPouch;
        float fetching = Maths.Smooth(1.6f * float.SinPi(gun.ReloadProgress));
        animator.Reach(Limb.LeftHand, Vector3.Mix(support, pouch, fetching), gripping, wanted.ToWorld(new Vector3(-0.5f, -0.55f, -0.1f)));
        animator.Align(Limb.LeftHand, gun.Owner.Rotation * wristTurn, gripping * (1f - fetching));
    }

    private static Vector3 ShouldersOf(Rig rig) =>
        (rig.Bones[rig.Skeleton.ChainOf(Limb.LeftHand).Upper].Position
            + rig.Bones[rig.Skeleton.ChainOf(Limb.RightHand).Upper].Position) / 2f;

    private Pose PlaceGun(Firearm gun, Vector3 shoulders)
    {
        Vector3 hold = gun.Stats.Hold + (HoldShift is null ? Vector3.Zero : HoldShifts.GetValueOrDefault(HoldShift));
        float jolt = kick * MathF.Min(gun.Stats.Recoil + 0.6f, HardestKick);
        float reloading = Maths.Smooth(4f * float.SinPi(gun.ReloadProgress));
        var inAim = new Pose(
            hold + new Vector3(0f, -0.1f * reloading, -KickBack * jolt),
            Quaternion.FromAngles(-KickDegrees * jolt - 24f * reloading, -22f * reloading, -20f * reloading));

        Pose aimed = Pose.Looking(shoulders, LineOfSight().At(ConvergenceDistance)).ToWorld(inAim);
        return Pose.Mix(new Pose(shoulders, Owner.Rotation).ToWorld(Carried), aimed, raised);
    }
}
