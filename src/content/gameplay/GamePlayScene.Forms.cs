namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private void AddForms()
    {
    }
}
