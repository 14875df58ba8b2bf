namespace Morvane.Content;

/// <summary>Steel ladders that the hero can climb.</summary>
public static class Ladders
{
    /// <summary>From the wall to the rungs.</summary>
    public const float RungStandoff = 0.16f;

    private const float HalfWidth = 0.3f, RungPitch = 0.33f, BracketPitch = 3f, HandrailHeight = 0.55f;

    private static readonly Dictionary<float, Mesh> Meshes = [];

    /// <summary>One at each of the city's ladder spots.</summary>
    public static void PlaceInCity(SceneObject parent)
    {
        foreach (LadderSpot spot in CityPlan.Standard.Places.Ladders)
            Place(spot.Foot, spot.RoofHeight + LadderSpot.ParapetHeight, parent);
    }

    /// <param name="foot">On the ground against the wall, facing it.</param>
    /// <param name="height">From there to the ledge that it leads onto.</param>
    public static kxTriggerLadderAction Place(Pose foot, float height, SceneObject? parent = null)
    {
        var ladder = new SceneObject("Ladder", parent) { Pose = foot, Layer = Layers.Triggers };
        ladder.Draw(Meshes.TryGetValue(height, out Mesh? made) ? made : Meshes[height] = MeshOf(height));

        // The trigger stops short of the top, so that it is not offered to someone on the roof.
        var reach = new Vector3(1.8f, height - 1f, 1.4f);
        ladder.Add(new BoxCollider { IsTrigger = true, Centre = new Vector3(0f, reach.Y / 2f, -0.8f), Size = reach });
        return ladder.Add(new kxTriggerLadderAction
        {
            Height = height,
            MatchTarget = ladder.AddChild("Start", Vector3.Back * LadderAction.Standoff),
            isStaticEnterMatchTarget = false,
        });
    }

    private static Mesh MeshOf(float height) => MeshBuilder.MakeInFacings(mesh =>
    {
        foreach (float x in (float[])[-HalfWidth, HalfWidth])
        {
            Vector3 top = new(x, height + HandrailHeight, -RungStandoff), over = top with { Z = LadderSpot.ParapetWidth / 2f };
            mesh.Cylinder(top with { Y = 0f }, top, 0.04f, Palette.Amber, 6).Ball(top, 0.04f, Palette.Amber, 6)
                .Cylinder(top, over, 0.04f, Palette.Amber, 6).Ball(over, 0.04f, Palette.Amber, 6)
                .Cylinder(over, over with { Y = height }, 0.04f, Palette.Amber, 6);
            for (float y = 1f; y < height; y += BracketPitch)
                mesh.Box(new Vector3(x, y, -RungStandoff / 2f), new Vector3(0.05f, 0.08f, RungStandoff), Palette.Iron);
        }
        for (float y = RungPitch; y < height; y += RungPitch)
            mesh.Box(new Vector3(0f, y, -RungStandoff), new Vector3(2f * HalfWidth, 0.045f, 0.045f), Palette.Iron);
    });
}
