/*
 * Turns its own collider off while an offer stands, so the hero is asked once; Enter_Club and
 * Cancel_Button each turn it back on, the latter after 3 seconds. During a level the question is
 * skipped and the doors open at once.
 */
namespace Morvane.Game;

/// <summary>Asks the hero at the club's door whether he wants to go in, and opens up if he does.</summary>
public sealed class EnterNighClub : PlayerTrigger
{
    public const string OpenState = "Doors";

    private const float AskAgainSeconds = 3f;

    public required SceneObject Dancers, Doors, ExitTrigger;

    protected override bool NeedsTheHero => true;

    private Collider Volume => Owner.Get<Collider>();

    public void Enter_Club()
    {
        Doors.Get<Animator>().Play(OpenState);
        Game.EnterClubPoPUp.Hide();
        Dancers.Show();
        Owner.Hide();
        // Re-armed although hidden, so that the door answers again once ExitNightClub shows it.
        TriggerActive();
    }

    public void Cancel_Button()
    {
        Game.EnterClubPoPUp.Hide();
        After(AskAgainSeconds, TriggerActive);
    }

    protected override void OnPlayerEntered()
    {
        Volume.Enabled = false;
        if (Game.InLevel)
        {
            Enter_Club();
            return;
        }
        Game.OfferedClub = this;
        Game.EnterClubPoPUp.Show();
        ExitTrigger.Show();
    }

    private void TriggerActive() => Volume.Enabled = true;
}
