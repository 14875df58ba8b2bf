namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private void AddVehicles()
    {
        game.CarSelectionShortCut = game.Third_Person_Canvas.AddChild("Car shortcut");
    }
}
