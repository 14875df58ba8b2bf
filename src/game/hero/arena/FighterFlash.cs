/*
 * Tints a fighter's mesh every frame. A hit sets flash to 1, which fades over FlashSeconds and
 * hides the wind-up throb until it is gone.
 */
namespace Morvane.Game;

/// <summary>Flashes a fighter's body as it is hit, and makes it throb while it winds up a blow.</summary>
public sealed class FighterFlash : Component
{
    private const float FlashSeconds = 0.22f;
    private const float ThrobsPerSecond = 5f;

    public required MeshView View;
    public required Colour HitColour;
    public Colour WarningColour;

    private EnemyScript? enemy;
    private float flash;

    protected override void OnCreated()
    {
        enemy = Owner.Find<EnemyScript>();
        Owner.Get<DamageManagerHero>().Hurt += () => flash = 1f;
    }

    protected override void OnLateFrame()
    {
        // Runs from 0 to 1 and back five times a second: 0.05 seconds in, beat is 0.5 and throb
        // 0.7.
        float beat = Maths.Bounce((float)(Clock.Now * 2f * ThrobsPerSecond % 2d), 1f);
        float throb = enemy is { isPreparingAttack: true } ? Maths.Mix(0.4f, 1f, beat) : 0f;
        View.Flash = flash > 0f ? HitColour.WithAlpha(HitColour.A * flash) : WarningColour.WithAlpha(WarningColour.A * throb);
        // Fades after drawing, so a new hit shows at full strength first.
        flash = Maths.Approach(flash, 0f, Clock.FrameTime / FlashSeconds);
    }
}
