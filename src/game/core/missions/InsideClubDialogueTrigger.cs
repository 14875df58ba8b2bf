namespace Morvane.Game;

/// <summary>Holds the hero for a conversation.</summary>
public sealed class InsideClubDialogueTrigger : PlayerTrigger
{
    private const float ReadingSeconds = 4f;

    public SceneObject LevelCanvas = null!, DialoguePanel = null!, Next_Button = null!;

    public bool IsOver { get; private set; }

    protected override bool NeedsTheHero => true;

    public void OnPressNext()
    {
        IsOver = true;
        LevelCanvas.Hide();
        DialoguePanel.Hide();

        // The conversation took every control away, and he would be left standing without any.
        Controls_Manager.Instance?.ArrangeForWalking();
    }

    protected override void OnPlayerEntered()
    {
        Steerable.ReturnToHero();
        LevelCanvas.Show();
        DialoguePanel.Show();
        Controls_Manager.Instance?.All_Buttons_False();
        Owner.Hide();
        After(ReadingSeconds, Next_Button_On);
    }

    private void Next_Button_On() => Next_Button.Show();
}
