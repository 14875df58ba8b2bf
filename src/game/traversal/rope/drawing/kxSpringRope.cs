/*
 * Draws a line from the hand to a travelling end, with a sideways wave whose height comes from a
 * kxSpring. Throw and Release only record what is wanted; OnLateFrame reads isOnAction and
 * releaseImmediately and picks FlyOut, Retract or Stow. Retract hands over to Stow by setting
 * releaseImmediately once the end is close to the hand. The hook follows the end and shows only
 * while the line has points.
 */
namespace Morvane.Game;

/// <summary>Draws the grappling rope: it flies out of the hand with a dying wave, and springs back when released.</summary>
public sealed class kxSpringRope : Component
{
    private const float HomeDistance = 0.3f;
    private const float RetractingHalfWaves = 2f;

    public float ropeWidth = 0.05f;
    public int quality = 500;
    public float damper = 3f;
    public float strength = 100f;
    public float velocity = 60f;
    public float waveCount = 3f;
    public float waveHeight = 1f;
    public float ropeSpeed = 5f;
    public Curve affectCurve = Curve.Through((0f, 0f), (0.6f, 0.6f), (1f, 0f));
    public SceneObject? throwTransform;

    /// <summary>Carried at the rope's end while any rope is out.</summary>
    public SceneObject? Hook;

    /// <summary>
    /// Its target is left at 0, so the wave dies down to a straight rope.
    /// </summary>
    private readonly kxSpring spring = new();
    private Line lineRenderer = null!;
    /// <summary>
    /// True from the start, so that the rope is stowed in the hand until the first throw.
    /// </summary>
    private bool releaseImmediately = true;

    public Vector3 targetPosition { get; private set; }

    public Vector3 currentGrapplePosition { get; private set; }

    public bool isOnAction { get; private set; }

    protected override Turn Turn => Turn.Late;

    public void SetThrowTransform(SceneObject hand) => throwTransform = hand;

    public void Throw(Vector3 target)
    {
        if (throwTransform is null)
        {
            Log.Error("[ZOR-GrapplingRope]throwTransform must be set");
            return;
        }
        (targetPosition, isOnAction) = (target, true);
        if (target != Vector3.Zero)
            releaseImmediately = true;
    }

    /// <summary>
    /// The target is cleared at once, so Retract has to steer by the rope's present end.
    /// </summary>
    public void Release(bool immediate) => (isOnAction, releaseImmediately, targetPosition) = (false, immediate, Vector3.Zero);

    protected override void OnCreated()
    {
        lineRenderer = Owner.Get<Line>();
        lineRenderer.Width = ropeWidth;
    }

    protected override void OnLateFrame()
    {
        if (throwTransform is null)
            return;
        Vector3 hand = throwTransform.Position;
        if (isOnAction)
            FlyOut(hand);
        else if (releaseImmediately)
            Stow(hand);
        else
            Retract(hand);

        if (Hook is null)
            return;
        Hook.IsShown = lineRenderer.Points.Count > 0;
        if (Hook.IsShown)
            Hook.Pose = new Pose(currentGrapplePosition, Quaternion.Looking(currentGrapplePosition - hand));
    }

    private void FlyOut(Vector3 hand)
    {
        // Stow empties the line, so no points means a fresh throw, which gets the kick. A throw
        // that cuts into a retraction finds points and keeps the spring's motion.
        if (lineRenderer.Points.Count == 0)
            spring.SetVelocity(velocity);
        spring.SetStrength(strength);
        spring.SetDamper(damper);
        spring.Update(Clock.FrameTime);
        // Covers a share of the remaining gap, so the end slows as it nears: at 60 frames a second
        // and a speed of 5, about 8 percent a frame.
        currentGrapplePosition = Vector3.Mix(currentGrapplePosition, targetPosition, Clock.FrameTime * ropeSpeed);
        Draw(hand, Quaternion.Looking(targetPosition - hand) * Vector3.Up, waveCount);
    }

    private void Retract(Vector3 hand)
    {
        spring.Update(Clock.FrameTime);
        currentGrapplePosition = Vector3.Mix(currentGrapplePosition, hand, 2f * Clock.FrameTime * ropeSpeed);
        // The mix only creeps towards the hand, so a distance has to end it; Stow clears the line
        // on the next frame.
        if (currentGrapplePosition.DistanceTo(hand) <= HomeDistance)
            releaseImmediately = true;
        else
            Draw(hand, Quaternion.Looking(currentGrapplePosition - hand) * Vector3.Right, RetractingHalfWaves);
    }

    private void Stow(Vector3 hand)
    {
        currentGrapplePosition = hand;
        spring.Reset();
        lineRenderer.Points.Clear();
    }

    private void Draw(Vector3 hand, Vector3 side, float halfWaves)
    {
        lineRenderer.Points.Clear();
        for (int i = 0; i <= quality; i++)
        {
            float t = (float)i / quality;
            // With 3 half waves the sine is 0 at both ends, and the default curve is too, so the
            // rope meets the hand and the hook.
            float swing = waveHeight * MathF.Sin(t * halfWaves * MathF.PI) * spring.Value * affectCurve.At(t);
            lineRenderer.Points.Add(Vector3.Mix(hand, currentGrapplePosition, t) + side * swing);
        }
    }
}
