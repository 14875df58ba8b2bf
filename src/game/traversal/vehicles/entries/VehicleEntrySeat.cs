namespace Morvane.Game;

/// <summary>One seat of a vehicle: who has it, how he sits, and how he gets to it.</summary>
public sealed class VehicleEntrySeat(string seatName = "Default")
{
    public string seatName = seatName;
    public VehicleSeatState seatState;

    /// <summary>The rider is its child while he rides.</summary>
    public required SceneObject seat;
    public kxVehicleRider? rider;
    public SceneObject? ikLeftHand, ikRightHand, ikLeftFoot, ikRightFoot;

    /// <summary>Chooses among the riding poses: see <see cref="RiderParameters.Posture"/>.</summary>
    public float posture;

    /// <summary>Where the vehicle camera's inside view sits.</summary>
    public SceneObject? cameraPivot;

    public EnterAnimation enterAnimation;
    public kxMatchTargetTime enterMatchTime = new();
    public ExitAnimation exitAnimation;
    public kxMatchTargetTime exitMatchTime = new();
    public bool isPlayingAnimation;

    /// <summary>Behind a door with several seats: the way to this one in the vehicle's space, which takes <see cref="duration"/>.</summary>
    public kxCatmullRom? spline;
    public float duration = 1f;

    /// <summary>Degrees from the vehicle's heading along that way.</summary>
    public Curve enterRotationCurve = Curve.Constant(0f), exitRotationCurve = Curve.Constant(0f);
}
