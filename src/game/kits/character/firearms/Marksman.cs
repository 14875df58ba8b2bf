namespace Morvane.Game;

/// <summary>Fires a character's gun at whatever is in the middle of his view.</summary>
public sealed partial class Marksman : Component
{
    private const float CarefulSpreadShare = 0.45f;
    private const float RecoilRecovery = 7f;

    public required TracerPool Tracers;

    /// <summary>Played where a bullet meets scenery, and where it meets something that it hurts.</summary>
    public required Template Ricochet, Wound;

    public required Sound ImpactSound;

    private readonly List<(Collider Collider, DamageRecord Damage)> wounds = [];
    private bool isTriggerPulled;
    private float recoil;

    public event Action? Fired;

    /// <summary>A shot, or the blast of one, hurt something.</summary>
    public event Action? Scored;

    /// <summary>Keeps the gun raised without being asked.</summary>
    public bool AlwaysAims { get; private set; }

    /// <summary>Pulling the trigger raises the gun, so that he need not take aim first.</summary>
    public bool FiresFromHip { get; set; } = true;

    /// <summary>His gun, drawn or not.</summary>
    public Firearm? Weapon => Hand.Weapon as Firearm;

    public Firearm? Drawn => Hand.Drawn as Firearm;

    public bool IsShooting => isTriggerPulled || kick > 0.1f;

    /// <summary>The most degrees that a pellet would stray now.</summary>
    public float Spread => Drawn?.Stats switch
    {
        null => 0f,
        _ when Driver.IsScoping => 0f,
        { Pellets: 1 } gun when Driver.AimsByInput => gun.Spread * CarefulSpreadShare,
        var gun => gun.Spread,
    };

    private static LayerSet Stoppers => Layers.Solid | Layers.Living;

    private WeaponHand Hand => field ??= Owner.Get<WeaponHand>();

    private ShooterInput Driver => field ??= Owner.Get<ShooterInput>();

    private Vector3 Shoulders => Driver.cc.Animator.Rig is { } rig ? ShouldersOf(rig) : Driver.cc.Centre;

    public void AimSet() => AlwaysAims = true;

    public void AimSetFalse() => AlwaysAims = false;

    /// <summary>Fires at the end of this frame, once his arms have brought the gun up.</summary>
    public void PullTrigger() => isTriggerPulled = Drawn is { IsReady: true };

    /// <summary>What is under the crosshair, or a far point behind it.</summary>
    public Vector3 FindAimPoint(float range)
    {
        Ray sight = LineOfSight();
        return Physics.CastRay(sight, out Hit hit, range, Stoppers, except: Owner.Root) ? hit.Point : sight.At(range);
    }

    protected override void OnLateFrame()
    {
        if (isTriggerPulled && Drawn is { IsReady: true } gun)
            Fire(gun);
        isTriggerPulled = false;

        float recovered = recoil * Maths.Decay(RecoilRecovery, Clock.FrameTime);
        recoil -= recovered;
        Driver.Orbit?.Pitch += recovered;
    }

    /// <summary>The view's middle line, from where it passes him, so that nothing behind his back is hit.</summary>
    private Ray LineOfSight()
    {
        Pose view = Driver.View?.Owner.Pose ?? new Pose(Shoulders, Owner.Rotation);
        Vector3 start = view.Position + (Shoulders - view.Position).Along(view.Forward);
        return new Ray(start, view.Forward);
    }

    private void Fire(Firearm gun)
    {
        // Through a scope the flash would fill the view.
        gun.Discharge(flashes: !Driver.IsScoping);
        if (gun.Projectile is { } projectile)
            Launch(projectile, gun);
        else
            Shoot(gun);

        float jolt = Driver.IsScoping ? gun.Stats.Recoil / 2f : gun.Stats.Recoil;
        (kick, recoil) = (1f, recoil + jolt);
        Driver.Orbit?.Pitch -= jolt;
        Fired?.Invoke();
    }

    private void Launch(Template projectile, Firearm gun)
    {
        // From the shoulder, since the muzzle may be poking through a wall.
        Vector3 from = Shoulders + Vector3.Up * 0.15f + gun.Owner.Right * gun.Stats.Hold.X;
        projectile.Spawn(Pose.Looking(from, FindAimPoint(gun.Stats.Range))).Get<ExplosiveShot>().Launch(Owner, () => Scored?.Invoke());
    }

    private void Shoot(Firearm gun)
    {
        FirearmStats stats = gun.Stats;
        Ray sight = LineOfSight();
        wounds.Clear();
        for (int pellet = 0; pellet < stats.Pellets; pellet++)
        {
            Vector2 stray = Dice.Shared.InDisc() * Spread;
            Quaternion heading = Quaternion.Looking(sight.Direction) * Quaternion.FromAngles(stray.Y, stray.X, 0f);
            var path = new Ray(sight.Origin, heading * Vector3.Forward);
            bool hits = Physics.CastRay(path, out Hit hit, stats.Range, Stoppers, except: Owner.Root);
            Tracers.Show(gun.Muzzle.Position, hits ? hit.Point : path.At(stats.Range));
            if (!hits)
                continue;
            if (pellet == 0)
                Audio.PlayAt(ImpactSound, hit.Point, 0.8f, Dice.Shared.Between(0.85f, 1.2f));
            Ricochet.PlayAt(hit.Point, hit.Normal);
            Gather(hit.Collider, new DamageRecord(stats.Damage)
            {
                Sender = Owner,
                Point = hit.Point,
                Push = (path.Direction + Vector3.Up * 0.3f) * stats.Push,
                CausesRagdoll = stats.KnocksDown,
            });
        }

        foreach (var (collider, damage) in wounds)
        {
            if (!damage.Hit(collider))
                continue;
            Wound.PlayAt(damage.Point!.Value, scale: 0.5f);
            Scored?.Invoke();
        }
    }

    /// <summary>The pellets that meet one collider make one blow.</summary>
    private void Gather(Collider collider, DamageRecord damage)
    {
        for (int i = 0; i < wounds.Count; i++)
        {
            if (wounds[i].Collider != collider)
                continue;
            wounds[i] = (collider, damage with { Amount = damage.Amount + wounds[i].Damage.Amount });
            return;
        }
        wounds.Add((collider, damage));
    }
}
