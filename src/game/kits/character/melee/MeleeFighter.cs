namespace Morvane.Game;

/// <summary>
/// Throws and blocks blows for any animated character. An attack is a state tagged <see cref="AttackTag"/> whose clip raises
/// <see cref="StrikeEvent"/>; what is then in the box ahead of the body is hit.
/// </summary>
public sealed class MeleeFighter : Component
{
    public const string AttackTag = "Attack";

    /// <summary>Clip events. A strike's number is its power, and one whose text is <see cref="AllRound"/> hits on every side.</summary>
    public const string SwingEvent = "Swing", StrikeEvent = "Strike", AllRound = "AllRound";

    /// <summary>A blow of this power knocks its victim off his feet.</summary>
    public const float FellingPower = 2f;

    private const float FadeSeconds = 0.05f, FollowThrough = 0.09f, ComboMemory = 0.7f;
    private const float ChestHeight = 1.25f, BoxHeight = 2f, PushPerPower = 3f;
    private const float BlockedShare = 0.15f, GuardedAngle = 80f;

    /// <summary>He hangs on a blow that lands for a moment, which gives it weight.</summary>
    private const float HangSeconds = 0.055f, HangSpeed = 0.08f;

    public required MeleeStyle Fists;

    /// <summary>The layers that his blows land on.</summary>
    public required LayerSet Targets;

    private readonly Collider[] found = new Collider[32];
    private readonly HashSet<IDamageable> victims = [];
    private double struckAt = double.NegativeInfinity;
    private bool hasStruck;
    private int comboStep;

    public event Action<DamageRecord>? Landed;

    public event Action? Blocked;

    /// <summary>The style of what he holds, in place of <see cref="Fists"/>.</summary>
    public MeleeStyle? Armed { get; set; }

    public MeleeStyle Style => Armed ?? Fists;

    /// <summary>While set, what comes from ahead loses most of its force.</summary>
    public bool IsBlocking { get; set; }

    public bool IsAttacking => (Animator.IsFading ? Animator.Next : Animator.Current).HasTag(AttackTag);

    /// <summary>From the start of an attack until just after its blow. The rest of the attack may be cut short.</summary>
    public bool IsCommitted => IsAttacking && (!hasStruck || Clock.Since(struckAt) < FollowThrough);

    private Animator Animator => field ??= Owner.Get<Animator>();

    private Vector3 Chest => Owner.Position + Vector3.Up * ChestHeight;

    public void WeakAttack()
    {
        comboStep = Clock.Since(struckAt) < ComboMemory ? comboStep % Style.Combo.Length : 0;
        Attack(Style.Combo[comboStep++]);
    }

    public void StrongAttack()
    {
        comboStep = 0;
        Attack(Style.Strong);
    }

    public void Attack(string state)
    {
        (hasStruck, IsBlocking) = (false, false);
        Animator.FadeTo(state, FadeSeconds, from: 0f);
    }

    /// <summary>Lands a blow now, once on each victim however many colliders it has.</summary>
    public void Strike(float power = 1f, bool isAllRound = false)
    {
        (hasStruck, struckAt) = (true, Clock.Now);
        float reach = Style.Reach;
        var box = new Pose(Owner.Position + Vector3.Up * (BoxHeight / 2f) + Owner.Forward * (isAllRound ? 0f : reach / 2f), Owner.Rotation);
        Vector3 half = isAllRound ? new(reach, BoxHeight / 2f, reach) : new Vector3(Style.Width, BoxHeight, reach) / 2f;

        victims.Clear();
        foreach (Collider collider in found.AsSpan(0, Physics.OverlapBox(box, half, found, Targets, except: Owner)))
        {
            Vector3 point = collider.NearestPoint(Chest);
            if (!Physics.CastLine(Chest, point, out Hit wall, Layers.Scenery) || wall.Collider == collider)
                Land(collider, point, power);
        }
    }

    /// <summary>Whoever is best placed to be hit: near, alive, and within an angle of a direction.</summary>
    public SceneObject? FindOpponent(Vector3 direction, float range, float withinDegrees)
    {
        (SceneObject? best, float bestScore) = (null, float.MaxValue);
        foreach (Collider collider in found.AsSpan(0, Physics.OverlapSphere(Chest, range, found, Targets & Layers.Living, except: Owner)))
        {
            if (collider.Owner.FindAbove<IDamageable>() is not Component opponent || opponent is HealthController { IsDead: true })
                continue;
            Vector3 way = (opponent.Owner.Position - Owner.Position).Flat;
            float angle = way.AngleTo(direction), score = way.Length() / range + angle / withinDegrees;
            if (angle <= withinDegrees && score < bestScore)
                (best, bestScore) = (opponent.Owner, score);
        }
        return best;
    }

    protected override void OnCreated()
    {
        Animator.On(SwingEvent, () => Audio.PlayAt(Style.Swing, Chest, 0.7f, Dice.Shared.Between(0.9f, 1.15f)));
        Animator.On(StrikeEvent, OnStrikeEvent);
        Owner.Find<HealthController>()?.Defence = Parry;
    }

    // An attack that has been cut short still raises its events as it fades out.
    private void OnStrikeEvent(ClipEvent strike)
    {
        if (IsAttacking && IsRunning)
            Strike(strike.Number > 0f ? strike.Number : 1f, strike.Text == AllRound);
    }

    private void Land(Collider collider, Vector3 point, float power)
    {
        bool fells = power >= FellingPower;
        var blow = new DamageRecord(Style.Damage * power)
        {
            Sender = Owner,
            Point = point,
            Push = ((point - Owner.Position).Flat.Unit + Vector3.Up * 0.45f) * power * PushPerPower,
            CausesRagdoll = fells,
        };
        if (!blow.Hit(collider, victims))
            return;
        Style.Effect.PlayAt(point, scale: fells ? 1f : 0.65f);
        Audio.PlayAt(fells ? Style.HeavyImpact : Style.Impact, point, 1f, Dice.Shared.Between(0.92f, 1.08f));
        Animator.Speed = HangSpeed;
        After(HangSeconds, CarryOn);
        Landed?.Invoke(blow);
    }

    private void CarryOn() => Animator.Speed = 1f;

    private DamageRecord Parry(DamageRecord blow)
    {
        if (!IsBlocking || !blow.Sender.Exists() || (blow.Sender.Position - Owner.Position).Flat.AngleTo(Owner.Forward) > GuardedAngle)
            return blow;
        Blocked?.Invoke();
        return blow with { Amount = blow.Amount * BlockedShare, CausesRagdoll = false, SkipsReaction = true };
    }
}
