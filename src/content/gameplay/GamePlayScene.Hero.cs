namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private void AddHero()
    {
        game.Gangster = new SceneObject("Gangster") { Pose = Places.HeroStart };
        game.Third_Person_Cam = new SceneObject("Hero camera") { Pose = Places.HeroStart };
        game.Third_Person_Cam.AddChild("Camera", Vector3.Up * 2f).Add(new Camera());
        game.Third_Person_Canvas = screens.Hud("On foot").Owner;
    }
}
