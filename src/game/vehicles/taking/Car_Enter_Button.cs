namespace Morvane.Game;

/// <summary>On the trigger round a drivable car: shows the enter-car button of the hero or the goat who stands in it.</summary>
public sealed class Car_Enter_Button : Component
{
    public const string HeroName = "Gangster", GoatName = "Goat Character";

    protected override void OnStayed(Collider other)
    {
        if (other.Tag != Tags.Player || GameManager.Instance is not { } game)
            return;
        SceneObject? button = other.Owner.Name switch
        {
            HeroName => game.Enter_Car_Button,
            GoatName => game.Enter_Car_Button_Goat,
            _ => null,
        };
        button?.Get<CarPrompt>().Offer(Owner);
    }
}
