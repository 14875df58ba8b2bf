namespace Morvane.Game;

/// <summary>Smoulders for a while where a fan fell.</summary>
public sealed class SkeletonDestroy : Component
{
    private const float LifeSeconds = 10f;

    public required SceneObject FireParticles;

    protected override void OnStarted()
    {
        FireParticles.Show();
        After(LifeSeconds, Destroy_Skelton);
    }

    private void Destroy_Skelton() => Owner.Destroy();
}
