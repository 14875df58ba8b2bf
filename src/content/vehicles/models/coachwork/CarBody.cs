using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

/// <summary>A car's coachwork, lofted from its side profile. Set its proportions, <see cref="Draw"/> it, then dress it.</summary>
internal sealed partial class CarBody(VehicleDraft draft)
{
    private const float ArchGap = 0.055f;
    private const float ShoulderInset = 0.11f;
    private const float Headroom = 1f;

    // The tyres stand proud and the tail is cut up, so that the chase camera sees a car on wheels rather than a sliding box.
    private const float TyreOverhang = 0.05f;
    private const float TailLift = 0.1f;

    /// <summary>The top of the body below the windows, as (z, y) from tail to nose.</summary>
    public required (float Z, float Y)[] Profile { get; init; }

    /// <summary>From the windscreen's back to the rear window's.</summary>
    public required Pillar[] Pillars { get; init; }

    public required float Roof { get; init; }

    public required (float Rear, float Front) Axles { get; init; }

    public float Width { get; init; } = 1.96f;

    public float Clearance { get; init; } = 0.2f;

    public float WheelRadius { get; init; } = 0.37f;

    public float WheelWidth { get; init; } = 0.28f;

    public WheelStyle Wheels { get; init; } = WheelStyle.Alloy;

    /// <summary>How far back from the nose and the tail the corners start to curve.</summary>
    public float Rounding { get; init; } = 0.4f;

    /// <summary>How much narrower the roof is than the body, on each side.</summary>
    public float Tumblehome { get; init; } = 0.17f;

    /// <summary>How much lower the roof is at its back.</summary>
    public float RoofFall { get; init; } = 0.03f;

    /// <summary>How far the wheel arches stand out.</summary>
    public float Flare { get; init; } = 0.035f;

    public Finish Sills { get; init; } = Paint;

    public Finish RoofFinish { get; init; } = Paint;

    public Finish? SideStripe { get; init; }

    public Finish? TopStripes { get; init; }

    /// <summary>The colour of the sides between the wheels, if not the paint's.</summary>
    public Finish? DoorFinish { get; init; }

    public Finish Upholstery { get; init; } = Leather;

    public bool IsOpenTop { get; init; }

    public bool HasRearWindow { get; init; } = true;

    /// <summary>Has one sliding door on the right and rows of seats, in place of two hinged doors.</summary>
    public bool IsBus { get; init; }

    /// <summary>The span of an open load bed.</summary>
    public (float Rear, float Front)? Bed { get; init; }

    public VehicleDraft Draft => draft;

    public float Nose => Profile[^1].Z;

    public float Tail => Profile[0].Z;

    public float HalfWidth => Width / 2f;

    public float TailClearance => Clearance + TailLift;

    private Curve Belt => field ??= Curve.Through(Profile);

    private float ArchRadius => WheelRadius + ArchGap;

    private float Floor => Clearance + 0.05f;

    private float CabinFront => Pillars[0].Foot;

    private float CabinRear => Pillars[^1].Foot - Pillars[^1].Breadth;

    private float DoorRear => Pillars[1].Foot;

    private float DoorFront => IsBus ? CabinFront - Pillars[0].Breadth : MathF.Min(CabinFront, Axles.Front - ArchRadius - 0.06f);

    public CarBody Draw()
    {
        DrawShell();
        DrawCabin();
        if (IsBus)
            FurnishBus();
        else
            FurnishCar();
        if (WheelWidth > 0f)
            AddWheels();

        float waist = Profile.Max(point => point.Y), cabinHalf = HalfWidth - ShoulderInset - Tumblehome / 2f;
        draft.Hulls.Add(new Box(new Vector3(-HalfWidth - Flare, TailClearance, Tail), new Vector3(HalfWidth + Flare, waist, Nose)));
        draft.Hulls.Add(new Box(
            new Vector3(-cabinHalf, waist, (CabinRear + Pillars[^1].Head) / 2f),
            new Vector3(cabinHalf, Roof, (CabinFront + Pillars[0].Head) / 2f)));
        return this;
    }

    /// <summary>The height of the bonnet or the boot lid along the middle.</summary>
    public float DeckAt(float z) => Belt.At(z) + Crown * Math.Clamp(MathF.Min(Nose - z, z - Tail) / 0.5f, 0.2f, 1f);

    private void AddWheels()
    {
        float track = HalfWidth + Flare - WheelWidth / 2f + TyreOverhang;
        foreach (float axle in (float[])[Axles.Front, Axles.Rear])
        {
            foreach (float x in (float[])[-track, track])
                draft.Wheels.Add(new WheelMount(new Vector3(x, WheelRadius, axle), WheelRadius, WheelWidth, Wheels));
        }
    }
}
