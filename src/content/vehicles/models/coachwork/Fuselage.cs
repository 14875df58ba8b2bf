using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

/// <summary>
/// An aircraft's hull, lofted over ribs from tail to nose. Each rib lists the eight panels ahead of it from keel to spine:
/// p paint, s stripe, k dark, g glass. A capital makes the panel part of a door.
/// </summary>
internal sealed class Fuselage(VehicleDraft draft, Finish stripe, params Fuselage.Rib[] ribs)
{
    private const int Panels = 8;
    private const float Squareness = 2.6f;

    private Vector3[][] Rings => field ??= [.. ribs.Select(rib => Ring(rib, 1f))];

    private Vector3[][] InnerRings => field ??= [.. ribs.Select(rib => Ring(rib, 0.97f))];

    public Fuselage Draw()
    {
        Skin(draft.Body, draft.Glass, (panel, _) => !draft.IsFull || !char.IsUpper(panel));
        return this;
    }

    /// <summary>Gives a door the capital panels on the left (<paramref name="side"/> -1), the right (1) or both (0).</summary>
    public void Hang(DoorMount door, int side)
    {
        MeshBuilder panel = new(), glass = new();
        using (panel.At(-door.Hinge))
        using (glass.At(-door.Hinge))
            Skin(panel, glass, (letter, itsSide) => draft.IsFull && char.IsUpper(letter) && itsSide != -side);
        draft.Doors.Add(door with { Panel = VehicleMeshes.Built(panel), Glass = VehicleMeshes.Built(glass) });
    }

    private static Vector3[] Ring(Rib rib, float scale)
    {
        Vector2[] outline = Outlines.Ellipse(new Vector2(rib.HalfWidth, (rib.Top - rib.Bottom) / 2f), 2 * Panels, Squareness);
        return Outlines.Place(outline, new Pose(new Vector3(0f, (rib.Top + rib.Bottom) / 2f, rib.Z)), scale);
    }

    private void Skin(MeshBuilder solid, MeshBuilder glass, Func<char, int, bool> isWanted)
    {
        char PanelAt(int ring, int point)
        {
            int fromKeel = (point + Panels / 2) % (2 * Panels), side = fromKeel < Panels ? 1 : -1;
            char letter = ribs[ring].Panels[side > 0 ? fromKeel : 2 * Panels - 1 - fromKeel];
            return isWanted(letter, side) ? char.ToLowerInvariant(letter) : ' ';
        }

        solid.Loft(Rings, (ring, point) => PanelAt(ring, point) switch { 'p' => Paint, 's' => stripe, 'k' => Plastic, _ => null });
        glass.Loft(Rings, (ring, point) => PanelAt(ring, point) == 'g' ? draft.Pane : null);
        if (!draft.IsFar)
        {
            new Lattice(InnerRings, isClosed: true, isFlipped: true)
                .AddTo(solid, (ring, point) => PanelAt(ring, point) is 'g' or ' ' ? null : Lining, MeshBuilder.DefaultCrease);
        }
    }

    internal readonly record struct Rib(float Z, float Bottom, float Top, float HalfWidth, string Panels = "pppppppp");
}
