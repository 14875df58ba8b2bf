/*
 * Holds the settings from which UIAutoAnimation plays one entrance or exit. They form four like
 * groups, and the internal properties at the end pack the timing of each into a Stagger, while the
 * offsets are read directly by the player. The values can be set only at creation, so panels can
 * share one record, and a variant is made using a with expression.
 */
namespace Morvane.Game;

/// <summary>How a panel's elements enter or leave: for each of four properties, its timing in seconds and where it starts from.</summary>
public sealed record SOAnimationPresets
{
    /// <summary>
    /// With these values, the fourth element of an entrance waits 3 * 0.2 = 0.6 s and arrives at
    /// 1.1 s.
    /// </summary>
    private const float UsualDuration = 0.5f, UsualDelayPerElement = 0.2f;

    public enum AutoTrigger
    {
        DoNothing,
        TriggerEntranceAnimation,
        TriggerExitAnimation,
    }

    public bool useAlphaAnimation { get; init; } = true;
    /// <summary>
    /// Holds back the whole property, whereas the delay per element grows with an element's place
    /// in the order.
    /// </summary>
    public float alphaDelay { get; init; }
    public float alphaDuration { get; init; } = UsualDuration;
    public float delayPerElementAlpha { get; init; } = UsualDelayPerElement;
    public Curve curveAlpha { get; init; } = Curve.Linear;

    public bool usePositionAnimation { get; init; } = true;
    public float positionDelay { get; init; }
    public float positionDuration { get; init; } = UsualDuration;
    public float delayPerElementPosition { get; init; } = UsualDelayPerElement;
    public Curve curvePosition { get; init; } = Curve.Eased;
    public Vector2 offsetPosition { get; init; }

    public bool useScaleAnimation { get; init; } = true;
    public float scaleDelay { get; init; }
    public float scaleDuration { get; init; } = UsualDuration;
    public float delayPerElementScale { get; init; } = UsualDelayPerElement;
    public Curve curveScale { get; init; } = Curve.Eased;

    /// <summary>Multiplies the resting scale.</summary>
    public Vector2 offsetScale { get; init; } = Vector2.One;

    /// <summary>
    /// When a property is off, an entrance puts it at rest once, at its first moment, and an exit
    /// leaves it alone.
    /// </summary>
    public bool useRotationAnimation { get; init; }
    public float rotationDelay { get; init; }
    public float rotationDuration { get; init; } = UsualDuration;
    public float delayPerElementRotation { get; init; } = UsualDelayPerElement;
    public Curve curveRotation { get; init; } = Curve.Eased;
    public Vector3 offsetRotation { get; init; }

    /// <summary>What follows by itself, <see cref="autoTriggerTimer"/> seconds after this animation.</summary>
    public AutoTrigger autoTrigger { get; init; }

    public float autoTriggerTimer { get; init; } = 5f;

    /// <summary>
    /// Arguments go by position, and three neighbouring ones are floats, so a swapped pair would
    /// compile and only the timing would be wrong.
    /// </summary>
    internal Stagger Alpha => new(useAlphaAnimation, alphaDelay, alphaDuration, delayPerElementAlpha, curveAlpha);
    internal Stagger Position => new(usePositionAnimation, positionDelay, positionDuration, delayPerElementPosition, curvePosition);
    internal Stagger Scale => new(useScaleAnimation, scaleDelay, scaleDuration, delayPerElementScale, curveScale);
    internal Stagger Rotation => new(useRotationAnimation, rotationDelay, rotationDuration, delayPerElementRotation, curveRotation);
}
