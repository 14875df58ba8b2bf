namespace Morvane.Game;

public sealed partial class GameManager
{
    /// <summary>The first celebrates a mission's pay; the second holds a label for the amount, or other words.</summary>
    public SceneObject MissionSuccess_Effect = null!, Mission_Passed_Text = null!;

    public SceneObject EnterClubPoPUp = null!;
    public Button EnterClubButton = null!, CancelClubButton = null!;

    public SceneObject[] StoryCheckPoints = [];

    /// <summary>The club whose door opened the popup, and which its two buttons therefore answer.</summary>
    public EnterNighClub? OfferedClub { get; set; }

    public void StoryCheckpointsOn() => StoryCheckPoints.Show();

    /// <summary>Ends a fade, and withdraws the offer of a car that the hero stood at before it.</summary>
    public void FadeInOut()
    {
        FadeInOutScreen.Hide();
        Enter_Car_Button.Hide();
    }

    /// <summary>The cash that the level being played has paid by itself.</summary>
    public int MissionPaid { get; private set; }

    public void PayMission(int cash)
    {
        MissionPaid += cash;
        Preferences.AddInt(PreferenceKeys.Cash, cash);
        MissionSuccess_Effect.Show();
        AnnouncePassed($"$ {cash}");
    }

    public void AnnouncePassed(string words)
    {
        Mission_Passed_Text.FindBelow<Label>()!.Text = words;
        Mission_Passed_Text.Show();
    }
}
