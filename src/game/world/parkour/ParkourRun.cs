namespace Morvane.Game;

/// <summary>A run up the parkour course: the falls, the revivals, the finish and its reward.</summary>
public sealed class ParkourRun : Component
{
    /// <summary>Deeper than the highest bounce, and not as deep as the turn of the course below.</summary>
    private const float LongestDrop = 17f;
    private const float CelebrationSeconds = 4f;

    public required PlayController Play;
    public required CheckPoints Checkpoints;
    public required OrbitCamera View;
    public required StarredPanel Success;

    /// <summary>Takes the hero's place at the finish.</summary>
    public required SceneObject Celebration;

    private CharacterMotor hero = null!;
    private bool isPaid;

    public void Revive()
    {
        hero.Revive();

        // A checkpoint kept from an earlier run stands there again, and being put on it is not reaching it.
        Checkpoints.Inter |= Checkpoints.Check_Point is null;
        Checkpoints.Move_to_CheckPoint();
        View.Reset();
        Play.PlayOn();
    }

    public void Finish()
    {
        Preferences.SetFlag(PreferenceKeys.UnlockFlyVehicle);
        Enabled = false;
        Play.UI_Canvas.Hide();

        // Not from inside the trigger's report, which the hero has yet to hear.
        After(0f, Celebrate);
    }

    /// <summary>Pays the reward that was chosen on the success panel, and goes home.</summary>
    public void PayAndLeave()
    {
        if (isPaid)
            return;
        isPaid = true;
        Preferences.AddInt(PreferenceKeys.Cash, Success.rewardToGive);
        Play.Return_to_Home();
    }

    protected override void OnStarted()
    {
        hero = Checkpoints.Owner.Get<CharacterMotor>();
        hero.Died += _ => Fail();
    }

    protected override void OnFrame()
    {
        if (!Play.HasFailed && !hero.IsGrounded && hero.heightReached - hero.Owner.Position.Y > LongestDrop)
            Fail();
    }

    private void Fail()
    {
        Play.Game_Fail();
        Checkpoints.RevivePane_Handler();
    }

    private void Celebrate()
    {
        hero.Owner.Hide();
        Celebration.Show();
        After(CelebrationSeconds, Success.Owner.Show);
    }
}
