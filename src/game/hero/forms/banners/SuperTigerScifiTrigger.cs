/*
 * Supplies the tiger banner to BannerTrigger, which shows it, schedules Tiger_Banner_False and
 * hides it early when the hero leaves.
 */
namespace Morvane.Game;

/// <summary>The pad that offers the tiger form.</summary>
public sealed class SuperTigerScifiTrigger : BannerTrigger
{
    protected override SceneObject Banner => Game.Tiger_Banner;

    protected override Action BannerFalse => Tiger_Banner_False;

    public void Tiger_Banner_False() => HideBanner();

    protected override void OnOffered() => Log.Debug("Entered");
}
