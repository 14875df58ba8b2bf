namespace Morvane.Game;

/// <summary>Puts the fighting hero back on its object if he gets past the arena's barriers, as a dock flight can.</summary>
public sealed class ArenaBounds : Component
{
    /// <summary>In its object's space.</summary>
    public required Box Room;

    protected override void OnPhysicsStep()
    {
        if (GameManager.Instance?.Fighting_Hero is not { IsActive: true } hero || Room.Contains(Owner.ToLocal(hero.Position)))
            return;
        hero.Find<ThirdPersonCharacter>()?.Teleport(Owner.Pose);
    }
}
