namespace Morvane.Game;

/// <summary>A skin pod: it offers its skin to the hero, and is hidden while he wears it.</summary>
public sealed class MorvaneTexturesTrigger : BannerTrigger
{
    /// <summary>Its place among the controller's skins.</summary>
    public required int value;

    protected override SceneObject Banner => Game.Morvane_Banner;

    protected override Action BannerFalse => Horse_Banner_False;

    public void Horse_Banner_False() => HideBanner();

    protected override void OnOffered()
    {
        Game.ActivateMorvanePode();
        (Game.morvanepodeReference, Game.skinswantedbyplayer) = (Owner, value);
    }
}
