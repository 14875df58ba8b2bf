namespace Morvane.Game;

/// <summary>On the hero: shows his enter-car button beside a traffic car or a parked one.</summary>
public sealed class Car_Snatch : Component
{
    private SceneObject? Car_Snatch_Button;

    protected override void OnStarted() => Car_Snatch_Button = GameManager.Instance?.Enter_Car_Button;

    protected override void OnStayed(Collider other)
    {
        if (other.Tag == Tags.CarSnatch)
            Car_Snatch_Button?.Get<CarPrompt>().Offer(other.Owner);
    }
}
