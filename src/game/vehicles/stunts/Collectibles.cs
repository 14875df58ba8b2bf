namespace Morvane.Game;

/// <summary>On a ramp car: takes the coins and checkpoints that it drives through. They are for show, and pay nothing.</summary>
public sealed class Collectibles : Component
{
    private const float ShownSeconds = 1f;

    /// <summary>An effect that plays whenever it is shown.</summary>
    public required SceneObject SFXStar;

    protected override void OnEntered(Collider other)
    {
        if (!other.Owner.IsShown)
            return;
        if (other.Tag == Tags.RampCoin)
        {
            other.Owner.Hide();
            PlayController.Current?.Coin_Collect.Play();
            Flash(SFXStar, Star_False);
            Log.Debug("Coins_Trigger");
        }
        else if (other.Tag == Tags.RampCheckpoint)
        {
            other.Owner.Hide();
            Flash(Megaramp_Manager.instance?.CheckPoint_Image, Megaramp);
        }
    }

    /// <summary>Shows it afresh, even if the last pickup's is still up.</summary>
    private void Flash(SceneObject? sign, Action hide)
    {
        sign?.Hide();
        sign?.Show();
        Cancel(hide);
        After(ShownSeconds, hide);
    }

    private void Star_False() => SFXStar.Hide();

    private void Megaramp() => Megaramp_Manager.instance?.CheckPoint_Image.Hide();
}
