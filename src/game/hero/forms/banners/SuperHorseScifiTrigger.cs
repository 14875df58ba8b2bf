namespace Morvane.Game;

/// <summary>The pad that offers the horse form.</summary>
public sealed class SuperHorseScifiTrigger : BannerTrigger
{
    protected override SceneObject Banner => Game.Horse_Banner;

    protected override Action BannerFalse => Horse_Banner_False;

    public void Horse_Banner_False() => HideBanner();
}
