namespace Morvane.Game;

/// <summary>Offers the hero a gun, and then leaves him in peace for a while.</summary>
public sealed class GunTriggger : PlayerTrigger
{
    private const float RestSeconds = 10f;

    public required SceneObject GunImage;

    protected override bool NeedsTheHero => true;

    protected override void OnEntered(Collider other)
    {
        After(RestSeconds, Collider_Enable);
        base.OnEntered(other);
    }

    protected override void OnPlayerEntered()
    {
        Owner.Get<BoxCollider>().Enabled = false;
        GunImage.Show();
    }

    private void Collider_Enable() => Owner.Get<BoxCollider>().Enabled = true;
}
