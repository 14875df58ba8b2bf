namespace Morvane.Game;

/// <summary>Clears away an effect a few seconds after it is shown.</summary>
public sealed class DestroyParticles : Component
{
    private const float LifeSeconds = 5f;

    protected override void OnEnabled() => After(LifeSeconds, Destroyitself);

    private void Destroyitself() => Owner.Destroy();
}
