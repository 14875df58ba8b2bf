namespace Morvane.Game;

/// <summary>Hands the player a line to send to friends.</summary>
public sealed class ShareGame : Component
{
    private const string Praise = "Check out This Remarkable and Interesting Game. I played it and Enjoyed it. You have to try this now...";

    public required string StoreAddress;

    public void ShareGameButton()
    {
        MainMenuManager.menumanager.IfExists()?.Button_Click();
        Device.Share($"{Praise}\n{StoreAddress}");
    }
}
