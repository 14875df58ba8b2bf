namespace Morvane.Game;

/// <summary>Shows a character's health and stamina as bars. A pale trail lingers over the health just lost.</summary>
public sealed class VitalsGauge : Component
{
    private const float TrailSpeed = 0.45f, RefillSpeed = 0.8f;
    private const float WindedBlinksPerSecond = 2.5f;

    public required CharacterControl Character;
    public required Image Health;
    public required Image HealthTrail;
    public required Image Stamina;

    protected override void OnLateFrame()
    {
        Health.Fill = MathF.Min(Character.HealthFraction, Health.Fill + RefillSpeed * Clock.FrameTime);
        HealthTrail.Fill = MathF.Max(Health.Fill, HealthTrail.Fill - TrailSpeed * Clock.FrameTime);
        Stamina.Fill = Character.Stamina.Fraction;
        Stamina.Alpha = Character.IsWinded ? 0.35f + 0.65f * Maths.Bounce((float)Clock.Now * 2f * WindedBlinksPerSecond, 1f) : 1f;
    }
}
