namespace Morvane.Content;

/// <summary>A way into a vehicle and the seats behind it. A motorbike's has no panel.</summary>
/// <param name="Name">Unique within the vehicle.</param>
/// <param name="Standing">The spot on the ground where one stands to get in, facing the vehicle.</param>
/// <param name="Seats">The seats that it leads to.</param>
public sealed record DoorMount(string Name, Pose Standing, SeatMount[] Seats)
{
    /// <summary>The panel's origin when shut.</summary>
    public Vector3 Hinge { get; init; }

    /// <summary>A hinged door opens by turning positively about this.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    public float OpenDegrees { get; init; }

    /// <summary>A sliding door's whole travel.</summary>
    public Vector3 Slide { get; init; }

    public Mesh? Panel { get; init; }

    public Mesh? Glass { get; init; }

    public bool IsLeft => Standing.Position.X < 0f;

    public bool IsSliding => Slide != Vector3.Zero;

    /// <summary>The panel's local pose, from shut at 0 to wide open at 1.</summary>
    public Pose PoseAt(float openness) => new(Hinge + Slide * openness, Quaternion.About(Axis, OpenDegrees * openness));
}
