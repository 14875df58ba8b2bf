namespace Morvane.Content;

/// <summary>
/// A vehicle's look and measurements, drawn on first use. Its origin is on the ground midway along it, and +Z is forward.
/// </summary>
public sealed partial class VehicleDesign
{
    private readonly Action<VehicleDraft> draw;
    private readonly Lazy<VehicleMeshes> full, traffic;
    private readonly Lazy<Mesh> middle, far, wreck;

    internal VehicleDesign(string name, VehicleLayout layout, Colour paint, Action<VehicleDraft> draw)
    {
        (Name, Layout, Paint, this.draw) = (name, layout, paint, draw);
        (full, traffic) = (new(() => Draw(VehicleDetail.Full)), new(() => Draw(VehicleDetail.Traffic)));
        (middle, far) = (new(() => Draw(VehicleDetail.Far).Body), new(() => Draw(VehicleDetail.Far, isDressed: false).Body));
        wreck = new(() => VehicleWrecks.Burn(Traffic));
    }

    public string Name { get; }

    public VehicleLayout Layout { get; }

    /// <summary>Its own colour, used when no other is asked for.</summary>
    public Colour Paint { get; }

    /// <summary>Whether its colour is part of what it is, as a taxi's, so that traffic should not repaint it.</summary>
    public bool HasLivery { get; init; }

    /// <summary>Collision boxes, the main one first. On a road vehicle they clear the ground.</summary>
    public IReadOnlyList<Box> Hulls => Measured.Hulls;

    /// <summary>All the hulls and the ground beneath them.</summary>
    public Box Bounds => Hulls.Aggregate(new Box(Vector3.Zero, Vector3.Zero), (all, hull) => all.Including(hull));

    /// <summary>Front left, front right, rear left, rear right; front and rear on a motorbike; none on an aircraft.</summary>
    public IReadOnlyList<WheelMount> Wheels => Measured.Wheels;

    /// <summary>The driver's first.</summary>
    public IReadOnlyList<DoorMount> Doors => Measured.Doors;

    public SeatMount DriverSeat => Doors[0].Seats[0];

    public IReadOnlyList<RotorMount> Rotors => Measured.Rotors;

    /// <summary>Machine-gun muzzles, which fire along +Z.</summary>
    public IReadOnlyList<Vector3> Guns => Measured.Guns;

    /// <summary>Rocket muzzles, which fire along +Z.</summary>
    public IReadOnlyList<Vector3> Launchers => Measured.Launchers;

    /// <summary>Pipe and thruster mouths, which blow along -Z.</summary>
    public IReadOnlyList<Vector3> Exhausts => Measured.Exhausts;

    public bool IsArmed => Guns.Count + Launchers.Count > 0;

    private VehicleDraft Measured => Full.Draft;

    private VehicleMeshes Full => full.Value;

    private VehicleMeshes Traffic => traffic.Value;

    /// <summary>The body, wheels, trim and stripes in few triangles, with opaque panes.</summary>
    private Mesh Middle => middle.Value;

    /// <summary>As <see cref="Middle"/>, without the trim and the stripes.</summary>
    private Mesh Far => far.Value;

    /// <summary>Has spare cores make all its meshes.</summary>
    public void Prepare()
    {
        full.Prepare();
        traffic.Prepare();
        middle.Prepare();
        far.Prepare();
        wreck.Prepare();
    }

    public override string ToString() => Name;

    private VehicleMeshes Draw(VehicleDetail detail, bool isDressed = true)
    {
        var draft = new VehicleDraft(detail, isDressed);
        draw(draft);
        if (draft.IsFar)
            WheelMeshes.Bake(draft.Body, draft.Wheels, detail);
        return new VehicleMeshes(draft);
    }
}
