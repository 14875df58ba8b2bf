namespace Morvane.Game;

/// <summary>Throwing equipment: lobs a grenade at what the crosshair is on.</summary>
public sealed class GrenadeBelt : Component
{
    /// <summary>From the press to the moment the hand opens, and to the end of the throw.</summary>
    public const float ReleaseSeconds = 0.22f, ThrowSeconds = 0.5f;

    private const float Range = 40f, SteepestLob = 45f;

    /// <summary>Its key also gets him out of vehicles and off mounts, and one press too many must not cost a grenade.</summary>
    private const float SettlingSeconds = 0.8f;

    public required Template Grenade;

    /// <summary>Shown in his left hand until he lets go.</summary>
    public required SceneObject InHand;

    public required Sound ThrowSound;

    private double thrownAt = double.NegativeInfinity, alightedAt = double.NegativeInfinity;

    public InputBinding ThrowControl { get; init; } = new(ControlNames.Grenade);

    public int Capacity { get; init; } = 5;

    public int Count { get; set => field = Math.Clamp(value, 0, Capacity); }

    public bool IsThrowing => Clock.Since(thrownAt) < ThrowSeconds;

    private ShooterInput Driver => field ??= Owner.Get<ShooterInput>();

    public void Refill() => Count = Capacity;

    protected override void OnEnabled() => alightedAt = Clock.Now;

    protected override void OnDisabled()
    {
        Cancel(Release);
        InHand.Hide();
    }

    protected override void OnFrame()
    {
        if (Driver.cc.IsVehicleRiderOnAction)
            alightedAt = Clock.Now;
        bool isFree = !IsThrowing && !Driver.IsShooterLocked && Driver.HasFreeArms && Clock.Since(alightedAt) > SettlingSeconds;
        if (!ThrowControl.WentDown || Count == 0 || !isFree)
            return;
        thrownAt = Clock.Now;
        Driver.cc.RotateToDirection(Quaternion.FromYaw(Driver.cc.ViewYaw) * Vector3.Forward);
        InHand.Show();
        After(ReleaseSeconds, Release);
    }

    private void Release()
    {
        Count--;
        InHand.Hide();
        Audio.Play(ThrowSound, 0.7f);
        Vector3 from = Owner.Position + Vector3.Up * Driver.cc.Height;
        ExplosiveShot grenade = Grenade.Spawn(new Pose(from)).Get<ExplosiveShot>();
        grenade.Owner.Rotation = Lob(Driver.Gunner.FindAimPoint(Range) - from, grenade.Speed, grenade.Gravity);
        grenade.Launch(Owner);
    }

    /// <summary>The flatter of the two throws that get there, or the longest one if none does.</summary>
    private static Quaternion Lob(Vector3 way, float speed, float gravity)
    {
        float squared = speed * speed, across = way.Flat.Length();
        float room = squared * squared - gravity * (gravity * across * across + 2f * way.Y * squared);
        float rise = room < 0f ? SteepestLob : Maths.Degrees(MathF.Atan2(squared - MathF.Sqrt(room), gravity * across));
        return Quaternion.FromAngles(-rise, way.Yaw, 0f);
    }
}
