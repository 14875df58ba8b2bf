namespace Morvane.Game;

/// <summary>Pays for the airport mission and ends it.</summary>
public sealed class Level1SuccessTrigger : PlayerTrigger
{
    public const int Pay = 5000;

    private const float CelebrationSeconds = 4f;

    private const float TurnSpeed = 4f;

    /// <summary>Whom he has come to meet. The camera turns to face him past the hero while the pay comes in, wherever he came from.</summary>
    public SceneObject? Host;

    protected override void OnPlayerEntered()
    {
        Owner.Hide();
        Game.PayMission(Pay);
        OrbitCamera? view = Host.Exists() ? Game.Third_Person_Cam.Get<OrbitCamera>() : null;
        view?.LookPast(Host!, TurnSpeed);
        After(CelebrationSeconds, () =>
        {
            view?.Unlock();
            Game.Game_Success();
        });
    }
}
