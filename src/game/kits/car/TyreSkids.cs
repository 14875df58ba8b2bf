/*
 * Rates each tyre's skid late in the frame and drives its smoke and road mark from that, while the
 * worst tyre sets the squeal. SkidOf weighs sideways slip against handbrake, brakes and launch.
 * Mark remembers in ends where each tyre's trail last stopped, and hands SkidMarks a quad once the
 * tyre has moved far enough from there. Wheels, Smoke and ends share one index, so Smoke needs an
 * emitter for every wheel, in the same order.
 */
namespace Morvane.Game;

/// <summary>Makes sliding tyres squeal, smoke and mark the road.</summary>
public sealed class TyreSkids : Component
{
    private const float SlideFrom = 0.16f, FullSlide = 0.4f, SkidFromSpeed = 4f;
    private const float HardBraking = 0.35f, LaunchBelow = 9f, LaunchFrom = 7.5f, Launch = 0.45f;
    private const float MarkLength = 0.45f, LongestMark = 4f, MarkLift = 0.03f, VolumeRate = 6f, ThickestSmoke = 1.8f;

    public required CarController Car;
    public required SkidMarks Marks;
    public required SoundSource Squeal;
    public required Colour Rubber;
    public required float TyreWidth;

    /// <summary>The tyres that are watched, each with its smoke.</summary>
    public required Wheel[] Wheels;
    public required ParticleEmitter[] Smoke;

    private RibbonEdge?[] ends = [];

    /// <summary>The worst tyre's skid, from 0 to 1.</summary>
    public float Skid { get; private set; }

    protected override void OnEnabled() => ends = new RibbonEdge?[Wheels.Length];

    protected override void OnLateFrame()
    {
        if (Skid == 0f && Squeal.Volume == 0f && Car.Body.IsAsleep)
            return;
        Skid = 0f;
        for (int i = 0; i < Wheels.Length; i++)
        {
            float skid = SkidOf(Wheels[i]);
            Skid = MathF.Max(Skid, skid);
            Mark(Wheels[i], skid, ref ends[i]);
            Smoke[i].Flow = skid * ThickestSmoke;
            if (skid > 0f)
                Smoke[i].Play();
            else if (Smoke[i].IsEmitting)
                Smoke[i].Stop();
        }

        // Real time lets the squeal die away while the time scale is zero; from full volume that
        // takes a sixth of a second.
        Squeal.Volume = Maths.Approach(Squeal.Volume, Clock.TimeScale > 0f ? Skid : 0f, VolumeRate * Clock.RealFrameTime);
        if (Squeal.Volume == 0f)
            Squeal.Stop();
        else if (!Squeal.IsPlaying)
            Squeal.Play();
    }

    private float SkidOf(Wheel wheel)
    {
        if (!wheel.IsGrounded)
            return 0f;
        float speed = Car.Speed;
        bool isLaunching = Car.Tuning.Acceleration >= LaunchFrom && Car.Gear > 0 && wheel.MotorTorque > 0f && speed is > 1f and < LaunchBelow;
        // At a crawl only a launch counts, whatever the handbrake or slip.
        if (speed < SkidFromSpeed)
            return isLaunching ? Launch : 0f;
        // A slip of 0.28 is halfway from 0.16 to 0.4, so it rates 0.5 and outweighs plain braking
        // at 0.35.
        float slide = Maths.Fraction(SlideFrom, FullSlide, MathF.Abs(wheel.SideSlip));
        return MathF.Max(slide, Car.HandbrakeInput > 0f ? 1f : Car.IsBraking ? HardBraking : isLaunching ? Launch : 0f);
    }

    private void Mark(Wheel wheel, float skid, ref RibbonEdge? end)
    {
        // Marks stay put in the world, so none are laid on ground that has a body of its own.
        if (!wheel.IsGrounded || (skid == 0f && end is null) || wheel.Ground.Body is not null)
        {
            end = null;
            return;
        }
        Hit ground = wheel.Ground;
        Vector3 point = ground.Point + (wheel.Owner.Position - ground.Point).OnPlane(ground.Normal) + ground.Normal * MarkLift;
        Vector3 across = Vector3.Cross(ground.Normal, Car.Body.Velocity).Unit * TyreWidth / 2f;
        var edge = new RibbonEdge(point, across, Rubber.WithAlpha(Rubber.A * skid), 0f);
        // A trail starts transparent so that it fades in. A jump of over 4 from the last edge
        // starts a new one, rather than stretching a quad across the gap.
        if (end is not { } last || last.Centre.DistanceTo(point) > LongestMark)
        {
            end = edge with { Colour = Rubber.WithAlpha(0f) };
        }
        else if (last.Centre.DistanceTo(point) > MarkLength || skid == 0f)
        {
            // When the skid stops, this closing edge has no alpha, so the trail fades out however
            // short the piece is.
            Marks.Add(last, edge);
            end = skid > 0f ? edge : null;
        }
    }
}
