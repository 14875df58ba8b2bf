/*
 * Stands for one point to lock on to, and ties a character's life to its marker and to the
 * manager's lists. OnCreated finds the health controller, and enabling then runs Initialize, which
 * makes the marker, hooks the events and registers. Disabling only deregisters, while death or
 * destruction also removes the marker. The manager writes the angle, distance, sight and screen
 * values here as it searches and places markers.
 */
namespace Morvane.Game;

/// <summary>The point on a character that can be locked on to. It sits on a child object, and owns its marker.</summary>
public sealed class kxTarget : Component
{
    /// <summary>Outlives a death, for a character that is used again. It comes back when it is next enabled.</summary>
    public bool useWithPoolingSystem;

    /// <summary>
    /// Enabling then does nothing, and a caller has to run Initialize.
    /// </summary>
    public bool useManualRegister;
    public string targetName = "";
    public TargetType targetType;

    /// <summary>Carries a <see cref="kxIndicator"/>.</summary>
    public Template? indicatorPrefab;

    public bool useOnSelectedIndicator = true, useOnScreenIndicator = true, useOffScreenIndicator = true;

    /// <summary>It does not count while it is out of sight.</summary>
    public bool useObscured;

    public bool debugMode = true;

    public enum TargetType
    {
        Enemy,
        NoneEnemy,
    }

    public kxIndicator? indicator { get; private set; }

    public HealthController? healthController { get; private set; }

    /// <summary>The character itself.</summary>
    public SceneObject trRoot => healthController?.Owner ?? Owner.Parent ?? Owner;

    public bool isLocked { get; set; }

    /// <summary>Degrees from the view's direction, on the level. The signed one is positive to the left.</summary>
    public float angle => MathF.Abs(signedAngle);

    /// <inheritdoc cref="angle"/>
    public float signedAngle { get; internal set; }

    /// <summary>
    /// Measured from the player to trRoot, not to this point.
    /// </summary>
    public float distance { get; internal set; }

    public bool isOnScreen { get; internal set; }

    /// <summary>
    /// False also where sight was not tested, as for a target beyond the manager's reach.
    /// </summary>
    public bool isObscured { get; internal set; }

    public kxTargetManager.TargetDirection targetDirection { get; internal set; }

    /// <summary>
    /// For a target off the screen, the marker pass replaces this with a place at the edge.
    /// </summary>
    public Vector3 screenPosition { get; internal set; }

    /// <summary>
    /// Can run again at each enabling: a marker is made only if none exists, handlers are removed
    /// before they are added so that each event is heard once, and Register ignores a target that
    /// it already holds.
    /// </summary>
    public void Initialize()
    {
        Trace("Initialize()");
        if (indicatorPrefab is not null && !indicator.Exists() && kxTargetManager.Instance is { } manager)
        {
            // Spawned hidden, because it has no place yet; PlaceMarker shows it.
            indicator = indicatorPrefab.Spawn(manager.indicatorContainer, static marker => marker.Hide()).Get<kxIndicator>();
            SetName(targetName);
        }
        if (healthController is not null)
        {
            healthController.Died -= RemoveTarget;
            healthController.Died += RemoveTarget;
            ListenForDamage();
            SetHealth();
        }
        kxTargetManager.Instance?.Register(this);
    }

    public void SetHealth()
    {
        if (healthController is null || !indicator.Exists())
            return;
        indicator.SetMaxHealth(healthController.MaxHealth);
        indicator.SetCurrentHealth(healthController.MaxHealth);
    }

    /// <summary>
    /// Without a marker the name is still kept in targetName, and Initialize applies it once it has
    /// made one.
    /// </summary>
    public void SetName(string name)
    {
        targetName = name;
        indicator?.onSelectedNameText?.Text = name;
        indicator?.onScreenNameText?.Text = name;
    }

    /// <summary>
    /// The parts exclude one another. A kind whose use flag is off leaves all three hidden.
    /// </summary>
    public void ToggleIndicator(kxIndicator.IndicatorType kind)
    {
        Display(kxIndicator.IndicatorType.Selected, useOnSelectedIndicator);
        Display(kxIndicator.IndicatorType.OnScreen, useOnScreenIndicator);
        Display(kxIndicator.IndicatorType.OffScreen, useOffScreenIndicator);

        void Display(kxIndicator.IndicatorType part, bool isAllowed) => indicator?.DisplayIndicator(part, part == kind && isAllowed);
    }

    public void SetDistance(float minDistance)
    {
        indicator?.SetOnSelectedIconColor(isLocked ? new Colour(1f, 0f, 0f, 1f) : Colour.White);
        // Null hides the label: with a minimum of 3, a target at 2.9 shows no distance and one at
        // 3 does.
        indicator?.ShowDistance(distance >= minDistance ? distance : null);
    }

    public void OnDamage(DamageRecord damage)
    {
        if (indicator is { Owner.IsActive: true })
            indicator.SetDamage(damage.Amount);
    }

    public void ChangeTargetType(TargetType type)
    {
        if (type == targetType)
            return;
        // Register picks its list by targetType, so the new type has to be set before it.
        // Deregister has dropped the lock and the current target by then, and the closing search
        // chooses again with the target in its new list.
        kxTargetManager? manager = kxTargetManager.Instance;
        manager?.Deregister(this);
        targetType = type;
        manager?.Register(this);
        ListenForDamage();
        manager?.FindTarget();
    }

    public void RemoveTarget(SceneObject character)
    {
        Trace("RemoveTarget()");
        kxTargetManager.Instance?.Deregister(this);
        // Comes after Deregister, which still hides the marker. A pooled target gets a new marker
        // from Initialize when it is next enabled.
        DropMarker();
        if (!useWithPoolingSystem)
            Owner.Destroy();
    }

    protected override void OnCreated()
    {
        Owner.Name = $"{Owner.Parent?.Name}_ZORTarget";
        // Null if there is none above; trRoot then falls back to the parent, and neither damage
        // nor death is followed.
        healthController = Owner.FindAbove<HealthController>();
    }

    protected override void OnEnabled()
    {
        if (!useManualRegister)
            Initialize();
    }

    protected override void OnStarted() => Run(CheckForManager());

    protected override void OnDisabled()
    {
        Trace("OnDisabled()");
        kxTargetManager.Instance?.Deregister(this);
    }

    protected override void OnDestroyed() => DropMarker();

    private IEnumerable<Wait> CheckForManager()
    {
        // Gives a manager that appears during this frame time to be found. If there is still none,
        // the target removes itself.
        yield return Wait.EndOfFrame;
        if (kxTargetManager.Instance is null)
            Owner.Destroy();
        else
            SetHealth();
    }

    private void ListenForDamage()
    {
        // Removed whatever the type, so that a target that stops being an enemy is no longer
        // listened to and one that stays so is not heard twice.
        healthController?.Hurt -= OnDamage;
        if (targetType == TargetType.Enemy)
            healthController?.Hurt += OnDamage;
    }

    private void DropMarker()
    {
        indicator.IfExists()?.Owner.Destroy();
        // Initialize makes a new marker only when it finds none here.
        indicator = null;
    }

    private void Trace(string line)
    {
        if (debugMode)
            Log.Debug(line);
    }
}
