namespace Morvane.Game;

public sealed partial class GameManager
{
    /// <summary>Shows for a moment when money is picked up.</summary>
    public SceneObject CashImage = null!;
}
