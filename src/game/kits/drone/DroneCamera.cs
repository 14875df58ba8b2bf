/*
 * Turns the aircraft's heading and the view's pitch with the mouse, then hangs the camera on an
 * arm behind the aircraft. Each late frame a spring trails the pivot above the aircraft, and the
 * spring's speed also drives the roll and the field of view. A new target or re-enabling clears
 * isPlaced, so the next frame with a target starts at the pivot instead of gliding there.
 */
namespace Morvane.Game;

/// <summary>Films an aircraft from behind. The mouse turns the view at once, and the aircraft comes round to follow it.</summary>
public sealed class DroneCamera : Component
{
    public const float RestingPitch = 8f;

    private const float HighestLook = -30f, LowestLook = 65f;
    private const float PivotHeight = 1.5f, FollowSeconds = 0.14f, Radius = 0.4f, ReturnRate = 3f, SeaClearance = 0.6f;
    private const float RestingView = 60f, FastView = 70f, ViewRate = 2.5f;
    private const float RollPerSlide = 4f;

    public required Camera Camera;

    private Vector3 followed, followSpeed;
    private float pitch, reach;
    private bool isPlaced;

    public DroneController? Target
    {
        get => field.IfExists();
        set => (field, isPlaced) = (value, false);
    }

    /// <summary>Where it rides, relative to the aircraft and in the axes of the view.</summary>
    public Vector3 Offset { get; set; } = new(0f, 3f, -10f);

    protected override Turn Turn => Turn.Early;

    protected override void OnEnabled() => isPlaced = false;

    protected override void OnLateFrame()
    {
        if (Target is not { } drone)
            return;
        Vector3 pivot = drone.Owner.Position + Vector3.Up * PivotHeight;
        if (!isPlaced)
            (followed, followSpeed, pitch, reach, isPlaced) = (pivot, default, RestingPitch, 1f, true);

        float seconds = Clock.FrameTime;
        drone.Heading = Maths.Wrap(drone.Heading + Input.Axis(ControlNames.LookX), 360f);
        pitch = Math.Clamp(pitch - Input.Axis(ControlNames.LookY), HighestLook, LowestLook);
        followed = followed.Spring(pivot, ref followSpeed, FollowSeconds, seconds);

        Quaternion view = Quaternion.FromAngles(pitch, drone.Heading, 0f);
        Vector3 wanted = followed + view * Offset;
        // Raised above the sea before the cast, so that the arm tested is the arm used.
        Vector3 arm = wanted with { Y = MathF.Max(wanted.Y, drone.Airspace.SeaLevel + SeaClearance) } - pivot;
        bool isBlocked = Physics.CastSphere(pivot, Radius, arm.Unit, out Hit wall, arm.Length(), Layers.Scenery);
        // Shortens at once but lengthens gradually: a wall 4 m along a 10 m arm cuts it to 0.4
        // this frame at the latest, and it eases back towards 1 once the way is clear.
        reach = MathF.Min(isBlocked ? wall.Distance / arm.Length() : 1f, Maths.Mix(reach, 1f, Maths.Decay(ReturnRate, seconds)));

        // A share of top speed in the view's axes: Z at 0 aims for a field of view of 60, at 1 for
        // 70.
        Vector3 moving = view.Inverted * followSpeed / drone.Tuning.TopSpeed;
        Owner.Pose = new Pose(pivot + arm * reach, view * Quaternion.FromAngles(0f, 0f, -moving.X * RollPerSlide));
        Camera.FieldOfView = Maths.Mix(Camera.FieldOfView, Maths.Mix(RestingView, FastView, moving.Z), Maths.Decay(ViewRate, seconds));
    }
}
