namespace Morvane.Game;

/// <summary>
/// Fires projectiles from its muzzles in turn, at its own rate, and reloads when it is empty. It keeps time by the clock, so it
/// works the same while its object is hidden.
/// </summary>
public sealed class Launcher : Component
{
    private const float PitchSpread = 0.06f;

    /// <summary>Its root is a <see cref="Projectile"/>. Spent copies are used again.</summary>
    public required Template Round;

    public required SceneObject[] Muzzles;
    public required Gunsight Sight;
    public required Sound ShotSound, ReloadSound;
    public Template? Flash;

    public float SecondsBetweenShots = 0.1f, ReloadSeconds = 1.5f;
    public int MagazineSize = 30;

    /// <summary>The most that a shot strays from its aim, in degrees.</summary>
    public float Spread;

    public float ShotVolume = 1f, FlashScale = 1f;

    /// <summary>What its projectiles seek and hurt. Earlier tags are preferred as targets.</summary>
    public string[] TargetTags = [];

    public bool ShowsCrosshair;

    private readonly List<Projectile> rounds = [];
    private double readyAt, reloadedAt;
    private int spent;

    /// <summary>Its controller's choice, whose crosshair is the one shown.</summary>
    public bool IsCurrent { get; set; }

    public int ShotsFired { get; private set; }

    public bool IsReloading => !Clock.HasReached(reloadedAt);

    public int RoundsLeft => IsReloading ? 0 : MagazineSize - spent;

    /// <summary>The share of the reload that is still to go.</summary>
    public float ReloadLeft => Maths.Saturate(-Clock.Since(reloadedAt) / ReloadSeconds);

    /// <summary>Fires one projectile, unless it is too soon after the last or a reload is under way.</summary>
    public void Shoot()
    {
        if (IsReloading || !Clock.HasReached(readyAt) || Clock.TimeScale == 0f)
            return;
        readyAt = Clock.Now + SecondsBetweenShots;

        Aim aim = Sight.Take(TargetTags);
        Vector3 muzzle = Muzzles[ShotsFired++ % Muzzles.Length].Position;
        Vector3 heading = ((aim.Point - muzzle).Unit + Dice.Shared.InBall() * Maths.Radians(Spread)).Unit;
        SpareRound().Launch(muzzle, heading, Sight.Owner.Root, aim.Target, TargetTags);
        Flash?.PlayAt(muzzle, heading, FlashScale);
        Audio.PlayAt(ShotSound, muzzle, ShotVolume, 1f + Dice.Shared.Between(-PitchSpread, PitchSpread));
        if (++spent >= MagazineSize)
            Reload();
    }

    public void Reload()
    {
        (spent, reloadedAt) = (0, Clock.Now + ReloadSeconds);
        PlayReloadSound();
    }

    public void PlayReloadSound() => Audio.PlayAt(ReloadSound, Owner.Position);

    private Projectile SpareRound()
    {
        foreach (Projectile round in rounds)
        {
            if (round.Exists() && !round.Owner.IsShown)
                return round;
        }
        rounds.Add(Round.Spawn(configure: static copy => copy.Hide()).Get<Projectile>());
        return rounds[^1];
    }
}
