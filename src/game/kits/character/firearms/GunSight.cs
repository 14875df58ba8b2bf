/*
 * Events from the shooter's gunner widen the gap and stamp the last hit, and each frame eases the
 * gap back towards the present spread and redraws the ticks and the hit mark.
 */
namespace Morvane.Game;

/// <summary>A crosshair that is as wide as the gun's spread, jumps with each shot, and flashes when one tells.</summary>
public sealed class GunSight : Component
{
    private const float LeastGap = 13f, JumpPerShot = 9f, SettleResponse = 12f, HitMarkSeconds = 0.28f;

    public required ShooterInput Shooter;
    public required SceneObject Crosshair;

    /// <summary>One for each of <see cref="Ways"/>.</summary>
    public required Widget[] Ticks;

    public required Widget HitMark;

    private float gap = LeastGap;
    private double scoredAt = double.NegativeInfinity;

    public static IReadOnlyList<Vector2> Ways { get; } = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    protected override void OnCreated()
    {
        Shooter.Gunner.Fired += () => gap += JumpPerShot;
        Shooter.Gunner.Scored += () => scoredAt = Clock.Now;
    }

    protected override void OnFrame()
    {
        Crosshair.IsShown = Shooter.HoldsGun && !Shooter.IsShooterLocked;
        if (!Crosshair.IsShown || Shooter.View is not { } view)
            return;
        // Degrees of spread become a share of the screen's height: 3 degrees in a 60-degree view
        // give a twentieth of it.
        float spread = Shooter.Gunner.Spread / view.FieldOfView * Screen.DesignSize.Y;
        gap = Maths.Mix(gap, LeastGap + spread * 0.7f, Maths.Decay(SettleResponse, Clock.FrameTime));
        for (int i = 0; i < Ticks.Length; i++)
            (Ticks[i].Offset, Ticks[i].Alpha) =
                (Ways[i] * gap, Shooter.IsScoping ? 0f : Shooter.IsAiming && !Shooter.IsReloading ? 1f : 0.3f);
        // Full for the first 0.14 seconds, then fades to nothing at 0.28. Before any hit the
        // elapsed time is infinite, which saturates to 0.
        HitMark.Alpha = Maths.Saturate(2f * (1f - Clock.Since(scoredAt) / HitMarkSeconds));
    }
}
