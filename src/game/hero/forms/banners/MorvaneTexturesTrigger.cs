namespace Morvane.Game;

/// <summary>A skin pod: it offers its skin to the hero, and is hidden while he wears it.</summary>
public sealed class MorvaneTexturesTrigger : BannerTrigger
{
    /// <summary>Its place among the controller's skins.</summary>
    public required int value;

    protected override SceneObject Banner => Game.Morvane_Banner;

    protected override Action BannerFalse => Horse_Banner_False;

    public void Horse_Banner_False()
    {
        HideBanner();
        Owner.Get<Collider>().Enabled = true;
    }

    protected override void OnOffered()
    {
        Game.ActivateMorvanePode();
        (Game.morvanepodeReference, Game.skinswantedbyplayer) = (Owner, value);
        Owner.Get<Collider>().Enabled = false;
    }

    // Put away while its collider is off, as when its skin is worn, the pod would never offer again once it is shown.
    protected override void OnDisabled() => Horse_Banner_False();

    protected override void OnLeft(Collider other)
    {
        if (other.Owner == Game.Gangster)
            Horse_Banner_False();
    }
}
