namespace Morvane.Game;

/// <summary>Reports a civilian's death, drops what he carried, and readies him to be used again.</summary>
public sealed class Civilian_Dead_Counter : Component
{
    private const float LiesSeconds = 2f, RestoreSeconds = 2f;

    /// <summary>The first is dropped.</summary>
    public required Template[] DropItems;

    public void Civilian_Counter()
    {
        GameManager.Instance?.KillCivilian();
        if (DropItems is [var item, ..])
            item.Spawn(Owner.Pose);
        After(LiesSeconds, On_Dead);
    }

    public void On_Dead()
    {
        Owner.Get<Casualty>().PuffAway();
        Owner.Hide();
        After(RestoreSeconds, _On_respawn);
    }

    public void _On_respawn()
    {
        Owner.Get<Casualty>().Restore();
        Owner.Get<HealthController>().Revive();
    }
}
