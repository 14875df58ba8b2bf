namespace Morvane.Game;

/// <summary>A creature that fears the hero's animal forms, and that only their attacks can hurt.</summary>
public abstract class ShyCreature : CoinCreature
{
    protected const float ArrivalReach = 0.5f;

    public float runawayDistance;

    /// <summary>A blow came from something that cannot hurt it.</summary>
    public event Action? Shrugged;

    public Vector3 runawayDestination { get; protected set; }

    protected override SceneObject? player => Steerable.Current?.Owner is { Tag: Tags.Animal } animal ? animal : null;

    protected override bool IsVulnerable =>
        player?.FindBelow<Animator>() is { } form && form.HasParameter(AnimalAttacks.Mode)
        && form.Int(AnimalAttacks.Mode) is AnimalAttacks.LightMode or AnimalAttacks.HeavyMode;

    protected bool HasArrived => (runawayDestination - Owner.Position).Flat.Length() < ArrivalReach;

    public override void TakeDamage(DamageRecord blow)
    {
        if (player is null && scriptCalled)
            Shrugged?.Invoke();
        DamageApply();
    }

    /// <summary>Sets off for a point near by. If there is none to be had it stays where it is, which counts as having arrived.</summary>
    protected void PickDestination()
    {
        Vector3 drawn = Owner.Position + (Dice.Shared.InBall() * runawayDistance).Flat;
        bool isFound = Navigation.Sample(drawn, runawayDistance, out Vector3 free) && agent.GoTo(free);
        runawayDestination = isFound ? free : Owner.Position;
    }

    protected override void Perish()
    {
        base.Perish();
        runawayDestination = Owner.Position;
    }
}
