/*
 * Fits out the inside and makes the doors. FurnishCar and FurnishBus place the seats first,
 * because the dashboard is set from the driver's hands and the doors need the seats they lead to.
 * In full detail Door cuts a panel from the same rings as the shell, closes its edges and moves it
 * so that the hinge is its origin. At lower detail a door is only a mount without meshes, and its
 * seams stay part of the body. DoorLettering changes doors that are already in the draft, so it
 * has to come after the furnishing.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

// Doors, seats and controls.
internal sealed partial class CarBody
{
    private const float DoorSwing = 65f;
    private const float StandingRoom = 0.55f;
    private const float BusRowPitch = 1.05f;

    /// <summary>Writes on both front doors, so that the words swing with them.</summary>
    public CarBody DoorLettering(string text, float y, float height, Finish finish)
    {
        // The copy made by ToArray lets the loop replace entries of draft.Doors while it runs.
        foreach (var (i, door) in draft.Doors.Index().ToArray())
        {
            Vector3 outward = door.IsLeft ? Vector3.Left : Vector3.Right;
            Vector3 centre = outward * (HalfWidth + 0.006f) + new Vector3(0f, y, (DoorFront + DoorRear) / 2f);
            // A built panel is copied into a new builder, written on and built again. Its vertices
            // are relative to the hinge, so the centre is too. Without a panel the words go on the
            // fixed trim.
            MeshBuilder mesh = door.Panel is null ? draft.Trim : new MeshBuilder().Append(door.Panel);
            BlockLetters.Write(mesh, text, door.Panel is null ? centre : centre - door.Hinge, outward, height, finish);
            if (door.Panel is not null)
                draft.Doors[i] = door with { Panel = mesh.Build() };
        }
        return this;
    }

    /// <summary>The seams and handles of a second pair of doors, which stay shut.</summary>
    public CarBody BackDoors(float rear)
    {
        draft.Fine.Mirrored(() =>
        {
            // Only the rear seam is drawn, as the front one is the rear edge of the front door.
            DrawSeam(draft.Fine, rear, Vector3.Forward);
            DrawHandle(draft.Fine, rear);
        });
        return this;
    }

    private void FurnishCar()
    {
        // The seat hangs Headroom below the roof, but stays 0.08 to 0.8 above the floor.
        float height = Math.Clamp(Roof - Headroom, Floor + 0.08f, Floor + 0.8f);
        // Feet rest at most 0.55 below the hips. With the floor at 0.3 and hips at 1, the footwell
        // is at 0.45 and a platform 0.15 thick fills the space beneath.
        float footwell = MathF.Max(Floor, height - 0.55f);
        var hips = new Vector3(-MathF.Min(0.42f, RoofHalfWidth - 0.28f), height, DoorRear + 0.3f);
        SeatMount driver = Cockpits.DrivingSeat(draft, hips, footwell, Upholstery);
        SeatMount passenger = Cockpits.PassengerSeat(draft, "Passenger", hips with { X = -hips.X }, footwell, Upholstery);
        DrawDashboard(driver);
        if (footwell > Floor)
            DrawPlatform(0f, Width - 0.5f, footwell, DoorRear);
        // The rear bench needs more than 1.1 of cabin behind the doors. Only its backrest is
        // modelled, and its top shows 0.04 above the body's edge.
        if (DoorRear - CabinRear > 1.1f && HasRearWindow)
        {
            var bench = new Vector3(0f, EdgeHeight(DoorRear) - 0.17f, DoorRear - 0.8f);
            draft.Fine.BevelledBox(bench, new Vector3(Width - 0.5f, 0.42f, 0.2f), 0.06f, Upholstery);
        }
        draft.Doors.AddRange(HingedDoor(-1, driver), HingedDoor(1, passenger));
        // In full detail Door draws these on the moving panel, so here they would appear twice.
        if (!draft.IsFull)
        {
            draft.Trim.Mirrored(() =>
            {
                DrawMirror(draft.Trim);
                DrawSeam(draft.Trim, DoorFront, Vector3.Back);
                DrawSeam(draft.Trim, DoorRear, Vector3.Forward);
            });
        }
    }

    private void FurnishBus()
    {
        float seatX = HalfWidth - 0.62f, doorway = (DoorFront + DoorRear) / 2f;
        // Passengers walk from the step inside the door to the landing in the middle, then along
        // the aisle to their row.
        Vector3 step = new(HalfWidth - 0.35f, Floor, doorway), landing = new(0f, Floor, doorway);
        SeatMount driver = Cockpits.DrivingSeat(draft, new Vector3(-seatX, Floor + 0.75f, CabinFront - 1.05f), Floor + 0.25f, Upholstery);
        List<SeatMount> seats = [driver with { Aisle = [step, landing] }];
        // Rows fill the floor between the wheel arches. If the front arch ends at 1.5 and the rear
        // one begins at -2.5, rows stand at 0.7, -0.35 and -1.4, and the next at -2.45 would pass
        // the limit of -2.3.
        for (float z = Axles.Front - ArchRadius - 0.8f; z > Axles.Rear + ArchRadius + 0.2f; z -= BusRowPitch)
        {
            foreach (float x in (float[])[-seatX, seatX])
            {
                // The driver is already in the list, so the count numbers passengers from 1.
                SeatMount seat = Cockpits.PassengerSeat(
                    draft, $"Passenger {seats.Count}", new Vector3(x, Floor + 0.6f, z), Floor, Upholstery);
                seats.Add(seat with { Aisle = [step, landing, new Vector3(0f, Floor, z + 0.3f)] });
            }
        }
        DrawDashboard(driver);
        DrawPlatform(-seatX, 0.8f, Floor + 0.25f, driver.Hips.Z - 0.3f);
        draft.Trim.Mirrored(() => DrawMirror(draft.Trim));
        // One door on the right serves every seat. It moves out by 0.2 and back by its own length
        // instead of swinging.
        draft.Doors.Add(Door(1, [.. seats], doorway) with { Slide = new Vector3(0.2f, 0f, DoorRear - DoorFront) });
    }

    private void DrawPlatform(float x, float width, float top, float rear) => draft.Fine.Box(
        new Vector3(x, (Floor + top) / 2f, (rear + CabinFront) / 2f), new Vector3(width, top - Floor, CabinFront - rear), Plastic);

    private void DrawDashboard(SeatMount driver)
    {
        // The dashboard starts 0.17 ahead of the driver's hands and is at least 0.1 deep, even
        // where the hands come close to the windscreen.
        float near = driver.Hands.Z + 0.17f, top = EdgeHeight(CabinFront) + 0.02f, far = MathF.Max(CabinFront, near + 0.1f);
        float half = FootAt(CabinFront).X - 0.07f;
        draft.Fine.Slab([new(far, top), new(near + 0.05f, top), new(near, top - 0.08f), new(far, top - 0.35f)], -half, half, Plastic);
        // The normal is that of the sloping edge from near + 0.05 down to near, so the glowing
        // panel lies parallel to it and just in front.
        draft.Fine.Plate(new Vector3(0f, top - 0.035f, near + 0.015f), new Vector2(0.24f, 0.06f), new Vector3(0f, 0.53f, -0.85f), Plasma);
    }

    private DoorMount HingedDoor(int side, SeatMount seat) =>
        Door(side, [seat], seat.Hips.Z - 0.05f) with { Axis = Vector3.Down * side, OpenDegrees = DoorSwing };

    private DoorMount Door(int side, SeatMount[] seats, float standingZ)
    {
        var standing = new Pose(new Vector3(side * (HalfWidth + StandingRoom), 0f, standingZ), -90f * side);
        var hinge = new Vector3(side * (HalfWidth - 0.03f), Floor, DoorFront);
        var door = new DoorMount(side < 0 ? "Left door" : "Right door", standing, seats) { Hinge = hinge };
        if (!draft.IsFull)
            return door;

        MeshBuilder panel = new(), glass = new();
        var reflection = new Vector3(side, 1f, 1f);
        // Takes just the faces that DrawShell leaves out, by the same test, so each one is drawn
        // once. Rings holds both sides, so this comes before the reflection.
        panel.Loft(Rings, (ring, point) => DoorSideOf(ring, point) == side ? ShellFinish(ring, point) : null, crease: 40f);
        using (panel.At(Vector3.Zero, scale: reflection))
        using (glass.At(-hinge, scale: reflection))
        using (draft.Body.At(Vector3.Zero, scale: reflection))
        {
            DrawDoorEdge(panel, DoorFront, Vector3.Forward);
            DrawDoorEdge(panel, DoorRear, Vector3.Back);
            DrawHandle(panel, DoorRear);
            Vector3 sill = Section(DoorRear, isHollow: true)[Array.IndexOf(Bands, BodyBand.Flank)].At;
            var tread = new Vector3(sill.X - 0.09f, (sill.Y + Floor) / 2f, (DoorFront + DoorRear) / 2f);
            draft.Body.Box(tread, new Vector3(0.14f, sill.Y - Floor, DoorFront - DoorRear), Plastic, Sides.Top | Sides.Left);
            if (!IsBus)
                DrawMirror(panel);
            if (!IsOpenTop)
                DrawDoorWindow(panel, glass);
        }
        // Occlusion is worked out while the panel still stands in its place on the car. Only then
        // do its vertices move to the hinge, where the glass was drawn from the start.
        panel.Occlude(0.15f, 0.55f, 0.22f);
        foreach (ref Vertex vertex in panel.Vertices)
            vertex.Position -= hinge;
        return door with { Panel = panel.Build(), Glass = VehicleMeshes.Built(glass) };
    }

    private void DrawDoorWindow(MeshBuilder panel, MeshBuilder glass)
    {
        DrawSideWindow(glass, 1);
        Vector3[] corners = WindowBefore(1);
        // One side fewer than the corners: the bottom of the window meets the door and needs no
        // frame.
        for (int i = 0; i < corners.Length - 1; i++)
            panel.Beam(corners[i], corners[i + 1], 0.03f, 0.03f, Black);
    }

    /// <summary>Closes the cut on both the door and the body, and draws the seam between them.</summary>
    private void DrawDoorEdge(MeshBuilder panel, float z, Vector3 outward)
    {
        List<(Vector3 At, BodyBand Band)> section = Section(z, isHollow: true);
        // From Flank to Deck the hollow section goes up the outer skin, over the ledge and down
        // the inner wall, which outlines the thickness of the door.
        Vector3[] cut = [.. section.Where(point => point.Band is >= BodyBand.Flank and <= BodyBand.Deck).Select(point => point.At)];
        panel.Polygon(DarkPaint, outward, cut);
        draft.Body.Polygon(DarkPaint, -outward, cut);
        DrawSeam(panel, z, -outward);
    }

    private void DrawSeam(MeshBuilder mesh, float z, Vector3 toward)
    {
        IEnumerable<Vector3> line = Section(z, isHollow: true)
            .Where(point => point.Band is >= BodyBand.Flank and <= BodyBand.Ledge)
            .Select(point => point.At + new Vector3(draft.IsFull ? 0.004f : 0.012f, 0.002f, 0f));
        mesh.Sheet([.. line.Select(point => new[] { point, point + toward * 0.014f })], Vector3.Right, Black);
    }

    private void DrawHandle(MeshBuilder mesh, float z) =>
        mesh.BevelledBox(new Vector3(HalfWidth, EdgeHeight(z) - 0.12f, z + 0.18f), new Vector3(0.05f, 0.04f, 0.18f), 0.012f, Chrome);

    private void DrawMirror(MeshBuilder mesh)
    {
        float z = DoorFront - 0.14f, height = Roof > 1.9f ? 0.3f : 0.12f;
        var centre = new Vector3(HalfWidth + 0.05f, EdgeHeight(z) + 0.04f + height / 2f, z);
        var size = new Vector3(0.2f, height, 0.09f);
        mesh.Beam(FootAt(z), centre, 0.05f, 0.03f, Plastic);
        if (draft.IsFull)
            mesh.BevelledBox(centre, size, 0.03f, Paint)
                .Plate(centre + Vector3.Back * 0.048f, new(0.14f, height - 0.055f), Vector3.Back, Chrome);
        else
            mesh.Box(centre, size, Paint);
    }
}
