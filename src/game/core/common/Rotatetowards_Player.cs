namespace Morvane.Game;

/// <summary>Keeps its object facing the player.</summary>
public sealed class Rotatetowards_Player : Component
{
    public SceneObject? Player;

    protected override void OnPhysicsStep()
    {
        if (Player.Exists())
            Owner.Face(Player.Position);
    }
}
