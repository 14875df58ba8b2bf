namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private void AddStory()
    {
        game.Levels = Missions.All;
        game.HeliCutScene = new SceneObject("Helicopter jump") { IsShown = false };
        game.MissionAccomplish = screens.Overlay.Headline("MISSION ACCOMPLISHED").Hidden().Owner;
        Panel success = Panel.Modal(screens.Panels, "Mission passed").Hidden();
        success.Button("Next", Key.Enter, game.Next);
        game.SuccessPanel = success.Owner;
    }
}
