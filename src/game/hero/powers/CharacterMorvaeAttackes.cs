namespace Morvane.Game;

/// <summary>The hero's stone attack: he stamps, leaps and drives a ring of rocks out of the ground.</summary>
public sealed class CharacterMorvaeAttackes : AreaPower
{
    public const float WindUpSeconds = 1.5f, EffectSeconds = 2.8f;

    private const float QuakeRadius = 5f, StampRadius = 2f;

    /// <summary>Used in turn, so that the rocks of one attack can still stand when the next lands.</summary>
    public required SceneObject stoneEffect1, stoneEffect2;

    public required SceneObject stoneEffectPosition;

    public void Damagetoclosestenemy()
    {
        StopRoutines();
        Wielder.Perform(PowerStates.Stone);
        Run(ParticlesCorotune());
    }

    public void Damagetoclosetenemywithoutparticles()
    {
        StrikeAround(StampRadius);
        FaceClosest();
    }

    protected override void OnDisabled() => HideEffects();

    private IEnumerable<Wait> ParticlesCorotune()
    {
        yield return Wait.Seconds(WindUpSeconds);
        StrikeAround(QuakeRadius);
        SceneObject effect = stoneEffect1.IsShown ? stoneEffect2 : stoneEffect1;
        effect.PlaceAt(stoneEffectPosition);
        effect.Show();
        FaceClosest();
        yield return Wait.Seconds(EffectSeconds);
        HideEffects();
    }

    private void FaceClosest()
    {
        if (closestEnemy is { } enemy && Wielder.IsFree)
            Wielder.Face(enemy.Owner.Position);
    }

    private void HideEffects() => stoneEffect1.IsShown = stoneEffect2.IsShown = false;
}
