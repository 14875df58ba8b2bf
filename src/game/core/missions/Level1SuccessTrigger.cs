namespace Morvane.Game;

/// <summary>Pays for the airport mission and ends it.</summary>
public sealed class Level1SuccessTrigger : PlayerTrigger
{
    public const int Pay = 5000;

    private const float CelebrationSeconds = 4f;

    protected override void OnPlayerEntered()
    {
        Owner.Hide();
        Game.PayMission(Pay);
        After(CelebrationSeconds, Game.Game_Success);
    }
}
