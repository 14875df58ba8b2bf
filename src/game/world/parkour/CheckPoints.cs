namespace Morvane.Game;

/// <summary>On the hero: takes the course's checkpoints and cubes, and offers to revive him at the last checkpoint.</summary>
public sealed class CheckPoints : Component
{
    public const int Pay = 100;

    private const int CheckpointImage = 0, EnergyImage = 1, MusicImage = 2;
    private const float ShownSeconds = 2f, HandSeconds = 10f;

    /// <summary>What shows for a checkpoint, an energy cube and a music cube.</summary>
    public required SceneObject[] Check_Images;

    public required SceneObject Hand_Image, RevivePanel, Fire_Particles;
    public required Button Check_Point_Button;

    /// <summary>The last of each kind that he touched.</summary>
    public SceneObject? Check_Point, Energy_Cube, Music_Cube;

    /// <summary>The next checkpoint pays nothing.</summary>
    public bool Inter;

    private static bool HasCheckpoint => Preferences.GetFlag(PreferenceKeys.CheckPointGot);

    private SceneObject player => Owner;

    public void RevivePane_Handler()
    {
        Check_Point_Button.Owner.Hide();
        Check_Point_Button.IsUsable = RevivePanel.IsShown = Hand_Image.IsShown = HasCheckpoint;
        if (HasCheckpoint)
            Run(Hand_Image_False());
    }

    public void Move_to_CheckPoint()
    {
        Gettransform_Pos();
        Hand_Image.Hide();

        // The fail screen put the way back away, and without this it would be gone for the rest of the run.
        Check_Point_Button.Owner.Show();
    }

    public static void SetTransform_Pos(SceneObject checkpoint)
    {
        PlayerTransformData.SetTransform(PreferenceKeys.PlayerTransform, checkpoint);
        Log.Debug($"Set Transform={checkpoint.Position}");
    }

    public void Gettransform_Pos()
    {
        PlayerTransformData.GetTransform(PreferenceKeys.PlayerTransform, player);
        player.Find<CharacterMotor>()?.Teleport(player.Pose);
        Log.Debug($"Get Transform={player.Position}");
    }

    protected override void OnStarted() => Check_Point_Button.IsUsable = HasCheckpoint;

    protected override void OnEntered(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.SavedCheckpoint:
                Preferences.SetFlag(PreferenceKeys.CheckPointGot);
                Check_Point_Button.IsUsable = true;
                Take(other, ref Check_Point, Check_Point_False);
                SetTransform_Pos(other.Owner);
                if (!Inter)
                    Reward(CheckpointImage);
                Inter = false;
                break;
            case Tags.Energy:
                Take(other, ref Energy_Cube, Energy_False);
                Reward(EnergyImage);
                break;
            case Tags.Music:
                Take(other, ref Music_Cube, Music_False);
                Reward(MusicImage);
                break;
            case Tags.SuccessTrigger:
                Fire_Particles.Show();
                break;
        }
    }

    private void Take(Collider pickup, ref SceneObject? last, Action clearAway)
    {
        // The one before is about to be forgotten, so it goes now if its time was not yet up.
        last?.Hide();
        last = pickup.Owner;
        pickup.Enabled = false;
        last.Children[0].Hide();
        last.Children[1].Show();

        // The wait left from the one before would clear this one away before its own two seconds are up.
        Cancel(clearAway);
        After(ShownSeconds, clearAway);
    }

    private void Reward(int image)
    {
        Check_Images.Hide();
        Check_Images[image].Show();
        Preferences.AddInt(PreferenceKeys.Cash, Pay);
    }

    private void Check_Point_False() => ClearAway(Check_Point, CheckpointImage);

    private void Energy_False() => ClearAway(Energy_Cube, EnergyImage);

    private void Music_False() => ClearAway(Music_Cube, MusicImage);

    private void ClearAway(SceneObject? pickup, int image)
    {
        pickup?.Hide();
        Check_Images[image].Hide();
    }

    // On real time, since the game stands still behind the offer.
    private IEnumerable<Wait> Hand_Image_False()
    {
        yield return Wait.RealSeconds(HandSeconds);
        Hand_Image.Hide();
    }
}
