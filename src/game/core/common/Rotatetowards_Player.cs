namespace Morvane.Game;

/// <summary>Keeps its object facing the player.</summary>
public sealed class Rotatetowards_Player : Component
{
    public SceneObject? Player;

    /// <summary>It turns without tilting.</summary>
    public bool StaysUpright { get; init; }

    protected override void OnPhysicsStep()
    {
        if (Player.Exists())
            Owner.Face(StaysUpright ? Player.Position with { Y = Owner.Position.Y } : Player.Position);
    }
}
