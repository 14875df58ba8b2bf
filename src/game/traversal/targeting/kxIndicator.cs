namespace Morvane.Game;

/// <summary>A target's marker on the HUD: a bracket with name, distance and health, a plain dot, or an arrow at the edge.</summary>
public sealed class kxIndicator : Component
{
    public required Widget onSelectedRect;
    public Image? onSelectedIcon;
    public Label? onSelectedNameText, onSelectedDistanceText, onScreenNameText;

    /// <summary>The health, and the trail that follows it down.</summary>
    public Image? healthSlider, subHealthSlider;

    public Widget? onScreenRect, offScreenRect, offScreenPointerRect;

    /// <summary>The health that the trail drops each frame.</summary>
    public float smoothDamageDelay = 1.5f;

    /// <summary>The rest that the trail takes once it has caught up.</summary>
    public float damageCounterTimer = 1.5f;

    private float maxHealth = 1f;
    private int shownMetres = -1;
    private Routine? trailing;

    public enum IndicatorType
    {
        Selected,
        OnScreen,
        OffScreen,
    }

    public void DisplayIndicator(IndicatorType kind, bool display)
    {
        Widget? part = kind switch { IndicatorType.Selected => onSelectedRect, IndicatorType.OnScreen => onScreenRect, _ => offScreenRect };
        part?.Owner.IsShown = display;
    }

    public void SetOnSelectedIconColor(Colour colour) => onSelectedIcon?.Colour = colour;

    public void SetOffScreenRotation(Quaternion rotation) => offScreenPointerRect?.Owner.LocalRotation = rotation;

    /// <param name="position">In screen pixels.</param>
    /// <param name="scaleDistance">From 0 at the player to 1 at the furthest; the bracket is smallest halfway.</param>
    public void SetPosition(Vector3 position, float scaleDistance)
    {
        float scale = 1f + (scaleDistance - 1f) * Maths.Saturate(scaleDistance);
        onSelectedRect.Owner.LocalScale = new Vector3(scale, scale, 1f);
        Owner.Get<Widget>().MoveTo(new Vector2(position.X, position.Y));
    }

    public void ShowDistance(float? metres)
    {
        onSelectedDistanceText?.Owner.IsShown = metres is not null;
        if (metres is { } shown && shownMetres != (shownMetres = (int)MathF.Round(shown)))
            onSelectedDistanceText?.Text = shownMetres.ToString("###,##0m");
    }

    public void SetMaxHealth(float health)
    {
        maxHealth = health;
        SetCurrentHealth(health);
    }

    public void SetCurrentHealth(float health)
    {
        if (healthSlider is not null && subHealthSlider is not null)
            healthSlider.Fill = subHealthSlider.Fill = health / maxHealth;
    }

    public void SetDamage(float damage)
    {
        if (healthSlider is null || subHealthSlider is null)
            return;
        healthSlider.Fill -= damage / maxHealth;
        if (trailing is not { IsRunning: true })
            trailing = Run(DamageDelay(healthSlider, subHealthSlider));
    }

    private IEnumerable<Wait> DamageDelay(Image health, Image trail)
    {
        while (trail.Fill > health.Fill)
        {
            trail.Fill = MathF.Max(trail.Fill - smoothDamageDelay / maxHealth, health.Fill);
            yield return trail.Fill > health.Fill ? Wait.NextFrame : Wait.Seconds(damageCounterTimer);
        }
    }
}
