namespace Morvane.Content;

/// <summary>The meshes and measurements of a vehicle while it is being drawn at one level of detail.</summary>
internal sealed class VehicleDraft
{
    /// <param name="isDressed">Whether a far draft keeps the trim and the stripes, as it does between the near and the farthest.</param>
    public VehicleDraft(VehicleDetail detail, bool isDressed = true)
    {
        (Detail, IsDressed) = (detail, isDressed || detail != VehicleDetail.Far);
        Trim = IsDressed ? Body : new MeshBuilder();
        Fine = IsFull ? Body : new MeshBuilder();
        Glass = IsFar ? Body : new MeshBuilder();
    }

    public VehicleDetail Detail { get; }

    public bool IsFull => Detail == VehicleDetail.Full;

    public bool IsFar => Detail == VehicleDetail.Far;

    /// <summary>Whether it has its trim and stripes, which the farthest look leaves out.</summary>
    public bool IsDressed { get; }

    /// <summary>What shows from any distance.</summary>
    public MeshBuilder Body { get; } = new();

    /// <summary>Part of the body, left out of the farthest mesh.</summary>
    public MeshBuilder Trim { get; }

    /// <summary>Part of the body at full detail only.</summary>
    public MeshBuilder Fine { get; }

    public MeshBuilder Glass { get; }

    /// <summary>From afar, windows are opaque and part of the body.</summary>
    public Finish Pane => IsFar ? VehicleFinishes.FarPane : VehicleFinishes.Pane;

    public MeshBuilder BrakeLights { get; } = new();

    public MeshBuilder RedBeacon { get; } = new();

    public MeshBuilder BlueBeacon { get; } = new();

    public MeshBuilder Flames { get; } = new();

    public (Pose Hub, Mesh Mesh)? Steering { get; set; }

    public List<Box> Hulls { get; } = [];

    public List<WheelMount> Wheels { get; } = [];

    public List<DoorMount> Doors { get; } = [];

    public List<RotorMount> Rotors { get; } = [];

    public List<Vector3> Guns { get; } = [];

    public List<Vector3> Launchers { get; } = [];

    public List<Vector3> Exhausts { get; } = [];

    /// <summary>Empties the builders once their meshes are made, as the finished vehicle keeps its draft for the measurements.</summary>
    public void LetGoOfBuilders()
    {
        foreach (MeshBuilder builder in (MeshBuilder[])[Body, Trim, Fine, Glass, BrakeLights, RedBeacon, BlueBeacon, Flames])
            builder.Clear();
    }

    /// <summary>The number of sides for something round that has <paramref name="full"/> at full detail.</summary>
    public int Round(int full) => IsFull ? full : Math.Max(4, IsFar ? full / 3 : full / 2);
}
