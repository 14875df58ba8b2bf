namespace Morvane.Game;

/// <summary>Shuts the club behind the hero as he walks away.</summary>
public sealed class ExitNightClub : PlayerTrigger
{
    public const string CloseState = "Doors Close";

    public required SceneObject Dancers, Doors, EnterTrigger;

    protected override bool NeedsTheHero => true;

    protected override void OnPlayerEntered()
    {
        if (Game.InLevel)
            return;
        Doors.Get<Animator>().Play(CloseState);
        EnterTrigger.Show();
        Owner.Hide();
        Dancers.Hide();
    }
}
