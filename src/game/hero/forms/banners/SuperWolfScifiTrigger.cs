/*
 * Supplies the wolf banner to BannerTrigger. Tiger_Banner_False hides the wolf's here, as
 * HideBanner acts on whichever this trigger showed.
 */
namespace Morvane.Game;

/// <summary>The pad that offers the wolf form.</summary>
public sealed class SuperWolfScifiTrigger : BannerTrigger
{
    protected override SceneObject Banner => Game.Wolf_Banner;

    protected override Action BannerFalse => Tiger_Banner_False;

    public void Tiger_Banner_False() => HideBanner();

    protected override void OnOffered() => Log.Debug("Entered");
}
