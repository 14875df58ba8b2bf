namespace Morvane.Game;

/// <summary>How a person takes a blow and goes down: a flash, a cry, and a limp fall. With health, he falls when that runs out.</summary>
public sealed class Casualty : Component
{
    private const float FlashSeconds = 0.15f, LeastThrow = 4f, Lift = 2f;

    public required MeshView View;
    public required Ragdoll Ragdoll;
    public required Collider Bulk;
    public required Sound Cry;

    /// <summary>Played where the body lay when it is cleared away.</summary>
    public required Template Puff;

    private Vector3 lastPush;

    public event Action? Fell;

    public bool IsDown { get; private set; }

    public void Fall(Vector3 velocity)
    {
        Ragdoll.GoLimp(velocity);
        if (IsDown)
            return;
        (IsDown, Bulk.Enabled, Owner.Get<Animator>().Enabled) = (true, false, false);
        Audio.PlayAt(Cry, Owner.Position, pitch: Dice.Shared.Between(0.9f, 1.15f));
        Fell?.Invoke();
    }

    /// <summary>Readies a body that has been hidden to be shown standing again.</summary>
    public void Restore() => (IsDown, Bulk.Enabled, Owner.Get<Animator>().Enabled) = (false, true, true);

    public void PuffAway()
    {
        if (Owner.IsActive)
            Puff.PlayAt(Ragdoll.Position);
    }

    protected override void OnCreated()
    {
        if (Owner.Find<HealthController>() is not { } health)
            return;
        health.Hurt += Smart;
        health.Died += _ => Fall(lastPush);
    }

    private void Smart(DamageRecord blow)
    {
        Vector3 away = blow.Sender.Exists() ? (Owner.Position - blow.Sender.Position).Flat.Unit : -Owner.Forward;
        lastPush = blow.Push.Length() > LeastThrow ? blow.Push : away * LeastThrow + Vector3.Up * Lift;
        View.Flash = Colour.White.WithAlpha(0.7f);
        After(FlashSeconds, EndFlash);
    }

    private void EndFlash() => View.Flash = Colour.Clear;
}
