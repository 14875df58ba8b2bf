namespace Morvane.Game;

/// <summary>The pad that offers the wolf form.</summary>
public sealed class SuperWolfScifiTrigger : BannerTrigger
{
    protected override SceneObject Banner => Game.Wolf_Banner;

    protected override void OnOffered() => Log.Debug("Entered");
}
