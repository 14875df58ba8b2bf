namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private void AddMap()
    {
        game.minimap = screens.Overlay.Group("Minimap").Hidden().Owner;
        game.offscreenIndicator = screens.Overlay.Group("Indicators").Hidden().Owner;
    }
}
