namespace Morvane.Game;

/// <summary>Turns the head, and some of the trunk, to where the view points.</summary>
public sealed class HeadTracking : Component
{
    private const float LookDistance = 30f;
    private const float Response = 7f;

    /// <summary>With the view further round than this, he looks ahead again rather than craning.</summary>
    private const float GivesUpAt = 115f;

    private Vector2 angles;
    private float bodyWeight;

    public float FreeBodyWeight { get; set; } = 0.2f;

    public float StrafeBodyWeight { get; set; } = 0.45f;

    public float AimingBodyWeight { get; set; } = 1f;

    /// <summary>Set by whatever he aims; it picks <see cref="AimingBodyWeight"/>.</summary>
    public bool IsAiming { get; set; }

    /// <summary>How far he can look to the left (X, below 0) and to the right (Y).</summary>
    public Vector2 YawLimits { get; set; } = new(-65f, 65f);

    public float PitchLimit { get; set; } = 70f;

    /// <summary>The camera to follow in place of the input's view.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A far point on the view's middle line.</summary>
    public Vector3 LookPoint { get; private set; }

    private CharacterInput Driver => field ??= Owner.Get<CharacterInput>();

    protected override void OnFrame()
    {
        kxThirdPersonController motor = Driver.cc;
        Vector2 wanted = Vector2.Zero;
        if ((Camera.IfExists() ?? Driver.View)?.Owner is { } view)
        {
            LookPoint = view.Position + view.Forward * LookDistance;
            Vector3 sight = Owner.DirectionToLocal(LookPoint - motor.Centre);
            bool isBusy = motor.IsDead || motor.IsInCustomAction || motor.IsRolling
                || motor.IsLandingRollOnAction || motor.IsGrapplingRopeOnMoveAction;
            if (!isBusy && (IsAiming || MathF.Abs(sight.Yaw) < GivesUpAt))
            {
                float pitch = Maths.Degrees(MathF.Atan2(-sight.Y, sight.Flat.Length()));
                wanted = new Vector2(Math.Clamp(pitch, -PitchLimit, PitchLimit), Math.Clamp(sight.Yaw, YawLimits.X, YawLimits.Y));
            }
        }
        float share = Maths.Decay(IsAiming ? 3f * Response : Response, Clock.FrameTime);
        angles = Vector2.Mix(angles, wanted, share);
        bodyWeight = Maths.Mix(bodyWeight, IsAiming ? AimingBodyWeight : motor.isStrafing ? StrafeBodyWeight : FreeBodyWeight, share);
    }

    protected override void OnIkPass(Animator animator)
    {
        if (!Enabled || animator.Rig is not { Skeleton.Head: { } name } rig)
            return;
        SceneObject head = rig[name], neck = head.Parent!, chest = neck.Parent!, waist = chest.Parent!;
        Quaternion turn = Owner.Rotation * Quaternion.FromAngles(angles.X, angles.Y, 0f) * Owner.Rotation.Inverted;
        Bend(waist, turn, bodyWeight / 2f);
        Bend(chest, turn, bodyWeight / 2f);
        Bend(neck, turn, (1f - bodyWeight) * 0.3f);
        Bend(head, turn, (1f - bodyWeight) * 0.45f);
    }

    private static void Bend(SceneObject bone, Quaternion turn, float share) =>
        bone.Rotation = Quaternion.Mix(Quaternion.Identity, turn, share) * bone.Rotation;
}
