namespace Morvane.Game;

/// <summary>A ring that chimes and vanishes as the player passes through.</summary>
public sealed class FlyingCheckPoints : PlayerTrigger
{
    protected override void OnPlayerEntered()
    {
        Owner.Hide();
        PlayController.Current?.Coin_Collect.Play();
    }
}
