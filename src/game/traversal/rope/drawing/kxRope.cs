/*
 * Stretches a line of points from throwTransform to a target over several frames, with a wave
 * wound round it. ThrowRope clears the old rope and starts Unfurl, which fixes the number of
 * points and waves from the distance, calls SetPoint once a frame and runs the callback at the
 * end. UpdateRope draws a straight line to the same target without the routine. OnCreated fetches
 * the line that these methods draw on, so it has to run first.
 */
namespace Morvane.Game;

/// <summary>Draws a rope that corkscrews out to a point and says when it has arrived.</summary>
public sealed class kxRope : Component
{
    private const int RESOLUTION_PER_UNIT = 8;
    private const float RESOLUTION_LOW = 0.5f;
    private const float RESOLUTION_HIGH = 1.5f;
    private const float RESOLUTION_ULTRA = 2f;

    public RESOLUTION ropeResolution = RESOLUTION.Normal;
    public float waveCountPerUnit = 0.85f;
    public float wobbleCount = 3.5f;
    public float animationSpeed = 2f;
    public float waveSizeMultiplier = 1f;
    public Curve waveCurve = Curve.Through((0f, 0f), (0.3f, 1f), (0.8f, 1f), (1f, 0f));
    public required SceneObject throwTransform;

    private Line lineRenderer = null!;
    private Routine? animation;
    private int currentRopeResolution;
    private float waveCount;
    private Vector3 currentRopePosition;
    private Vector3 targetPosition;

    public enum RESOLUTION
    {
        Low,
        Normal,
        High,
        Ultra,
    }

    private float Fineness => ropeResolution switch
    {
        RESOLUTION.Low => RESOLUTION_LOW,
        RESOLUTION.High => RESOLUTION_HIGH,
        RESOLUTION.Ultra => RESOLUTION_ULTRA,
        _ => 1f,
    };

    public void SetThrowTransform(SceneObject hand) => throwTransform = hand;

    public void ThrowRope(Vector3 target, Action? callback = null)
    {
        targetPosition = target;
        RemoveRope();
        animation = Run(Unfurl(callback));
    }

    public void RemoveRope()
    {
        animation?.Stop();
        lineRenderer.Points.Clear();
    }

    /// <summary>Draws the rope taut, or takes it away.</summary>
    public void UpdateRope(bool draw)
    {
        lineRenderer.Points.Clear();
        if (draw)
            lineRenderer.Points.AddRange(throwTransform.Position, targetPosition);
        else
            targetPosition = Vector3.Zero;
    }

    public void SetPoint(float percent)
    {
        Vector3 hand = throwTransform.Position;
        Quaternion along = Quaternion.Looking(targetPosition - hand);
        // Mixes from the last frame's end and not from the hand, so the end runs ahead of percent:
        // at 0.5 it covers half of what is still left.
        currentRopePosition = Vector3.Mix(currentRopePosition, targetPosition, percent);
        // At the default 3.5 half waves the sine starts at -1 for percent 0, swings to and fro,
        // and is 0 at percent 1, which leaves the rope straight.
        float amplitude = waveSizeMultiplier * MathF.Sin((1f - percent) * wobbleCount * MathF.PI);
        lineRenderer.Points.Clear();
        for (int i = 0; i < currentRopeResolution; i++)
        {
            float t = (float)i / currentRopeResolution;
            var (sin, cos) = MathF.SinCos(t * waveCount * MathF.PI);
            Vector3 coil = along * new Vector3(cos, sin, 0f) * ((1f - t) * amplitude * waveCurve.At(t));
            lineRenderer.Points.Add(Vector3.Mix(hand, currentRopePosition, t) + coil);
        }
    }

    protected override void OnCreated() => lineRenderer = Owner.Get<Line>();

    private IEnumerable<Wait> Unfurl(Action? callback)
    {
        currentRopePosition = throwTransform.Position;
        float distance = currentRopePosition.DistanceTo(targetPosition);
        // Cut to a whole number twice: 10.3 units give 82 points, and 41 at Low.
        currentRopeResolution = (int)((int)(distance * RESOLUTION_PER_UNIT) * Fineness);
        waveCount = distance * waveCountPerUnit;
        for (float percent = 0f; percent <= 1f;)
        {
            percent += Clock.FrameTime * animationSpeed;
            SetPoint(percent);
            yield return Wait.NextFrame;
        }
        // The loop's last step can overshoot 1, so this exact pass flattens the wave before the
        // callback hears of the arrival.
        SetPoint(1f);
        callback?.Invoke();
    }
}
