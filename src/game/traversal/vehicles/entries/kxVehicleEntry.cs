namespace Morvane.Game;

/// <summary>One door of a vehicle, and the seats behind it.</summary>
public sealed class kxVehicleEntry
{
    public string entryName = "No Name";
    public bool canDrive;
    public kxMatchTarget enterMatchTarget = new();
    public kxMatchTarget? exitMatchTarget;

    public SceneObject? doorModel;
    public DoorOperation doorOperationType = DoorOperation.Hinge;

    /// <summary>The hinge's axis, or a sliding door's whole travel.</summary>
    public Vector3 doorAxis;
    public DoorOperationState doorOperationState;
    public Vector3 originDoorLocalPosition;
    public Quaternion originDoorRotation = Quaternion.Identity;
    public float doorTimer;

    /// <summary>Degrees, or shares of the travel, over seconds. Each phase lasts until its curve's last key.</summary>
    public Curve doorOpenCurve = Curve.Constant(0f), doorCloseCurve = Curve.Constant(0f);

    /// <summary>Where a leaving rider ends up, and the way he faces there.</summary>
    public required SceneObject exitCheckPoint;
    public List<VehicleEntrySeat> seatList = [];

    internal Routine? doorRoutine;

    public bool IsDoorMoving => doorRoutine is { IsRunning: true };
}
