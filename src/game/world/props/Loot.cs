namespace Morvane.Game;

/// <summary>Something dropped in the street, which gives health or cash to the player who walks into it.</summary>
public sealed class Loot : Component
{
    public required Sound Chime;
    public required Template Glitter;

    public float Health { get; init; }

    public int Cash { get; init; }

    /// <summary>How long it lies before it is cleared away. Without a limit it is only hidden when taken, to be shown again.</summary>
    public float? LifeSeconds { get; init; }

    protected override void OnStarted()
    {
        if (LifeSeconds is { } seconds)
            Owner.Destroy(seconds);
    }

    protected override void OnEntered(Collider other)
    {
        if (!Owner.IsActive || Streets.OnFoot is not { } taker || other.Owner != taker.Owner)
            return;
        (taker.Owner.Find<SharedHealth>()?.Hero ?? taker).Heal(Health);
        if (Cash > 0)
            Preferences.AddInt(PreferenceKeys.Cash, Cash);
        Audio.Play(Chime);
        Glitter.PlayAt(taker.Owner.Position + Vector3.Up);
        Owner.Hide();
    }
}
