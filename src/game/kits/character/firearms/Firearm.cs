namespace Morvane.Game;

/// <summary>A gun: its magazine, its rate of fire, and what leaves its barrel. Spare rounds never run out.</summary>
public abstract class Firearm : HeldWeapon
{
    public required FirearmStats Stats;
    public required SceneObject Muzzle;
    public required SceneObject OffHand;
    public required Sound ShotSound;
    public required Sound ReloadSound;
    public required Template Flash;

    /// <summary>Launched in place of bullets.</summary>
    public Template? Projectile;

    /// <summary>The round that shows while it is loaded.</summary>
    public SceneObject? LoadedRound;

    public WeaponLook? Look;

    private double readyAt;
    private float reloadLeft;

    public int Rounds { get; private set; }

    public bool IsReloading => reloadLeft > 0f;

    /// <summary>From 0 to 1 through a reload, and 0 outside one.</summary>
    public float ReloadProgress => IsReloading ? 1f - reloadLeft / Stats.ReloadSeconds : 0f;

    public bool IsReady => Rounds > 0 && !IsReloading && Clock.HasReached(readyAt);

    public void Reload()
    {
        if (IsReloading || Rounds == Stats.Magazine)
            return;
        reloadLeft = Stats.ReloadSeconds;
        Audio.Play(ReloadSound, 0.8f);
    }

    /// <summary>Spends a round, with its flash and bang. Where it goes is the <see cref="Marksman"/>'s business.</summary>
    public void Discharge(bool flashes)
    {
        Rounds--;
        readyAt = Clock.Now + Stats.Interval;
        if (flashes)
            Flash.PlayAt(Muzzle.Position, Muzzle.Forward, Stats.FlashScale);
        Audio.Play(ShotSound, 0.85f, Dice.Shared.Between(0.95f, 1.05f));
    }

    protected override void OnCreated() => Rounds = Stats.Magazine;

    protected override void OnDisabled() => reloadLeft = 0f;

    protected override void OnFrame()
    {
        const float LongestWaitToReload = 0.3f;
        if (IsReloading && (reloadLeft -= Clock.FrameTime) <= 0f)
            Rounds = Stats.Magazine;
        else if (Rounds == 0 && Clock.HasReached(readyAt - MathF.Max(Stats.Interval - LongestWaitToReload, 0f)))
            Reload();
        LoadedRound?.IsShown = Rounds > 0;
        if (Look is not null)
            Owner.Get<MeshView>().Mesh = Look.Skin.Value;
    }
}
