namespace Morvane.Content;

/// <summary>A round platform on a pylon, walled except where a ramp meets it. Its +Z points at that gap.</summary>
internal abstract class RoundDeck(RampLivery livery, float radius, float rampWidth)
{
    private const int Sides = 48, Rings = 10;
    private const float WallHeight = 1.2f, WallWidth = 0.7f, FlagHeight = 7f;

    /// <summary>The wall starts outside the rails, or a car that slides along one would hit its end.</summary>
    private readonly float gapWidth = rampWidth + 2f * RampDecks.RailWidth;

    protected abstract Pose Centre { get; }

    /// <summary>How high the wall holds things in, which may be more than is drawn.</summary>
    protected virtual float BarrierHeight => WallHeight;

    /// <summary>From the centre to the ramp's end, whose corners lie on the rim.</summary>
    protected float ToRamp => MathF.Sqrt(radius * radius - gapWidth * gapWidth / 4f);

    /// <summary>Once round the edge, from one corner of the ramp to the other.</summary>
    private Vector3[] Rim => field ??= [.. Enumerable.Range(0, Sides + 1).Select(side =>
    {
        float corner = Maths.Degrees(MathF.Asin(gapWidth / 2f / radius));
        return Quaternion.FromYaw(Maths.Mix(corner, 360f - corner, side / (float)Sides)) * Vector3.Forward * radius;
    })];

    private Mesh Look => field ??= MeshBuilder.Make(mesh =>
    {
        RampFurniture.Pylon(mesh, Centre.Position + Vector3.Down * radius / 4f, radius / 5f, livery.Frame);
        using MeshBuilder.Scope scope = mesh.At(Centre);
        DrawFloor(mesh);
        DrawWall(mesh);
        Furnish(mesh);
    });

    private Mesh Floor => field ??= MeshBuilder.Make(mesh => mesh.Face(Colour.White, Rim));

    protected abstract void Furnish(MeshBuilder mesh);

    protected SceneObject PlaceDeck(SceneObject level, string name)
    {
        level.AddModel($"{name} model", Look);
        var deck = new SceneObject(name, level) { Pose = Centre };
        deck.Add(new MeshCollider(Floor));
        foreach (var (from, to) in Rim.Zip(Rim.Skip(1)))
        {
            var wall = new SceneObject("Wall", deck) { LocalPose = Pose.Looking((from + to) / 2f, to), Layer = Layers.Obstacles };
            var size = new Vector3(WallWidth, BarrierHeight, from.DistanceTo(to));
            wall.Add(new BoxCollider { Centre = new Vector3(-size.X, size.Y, 0f) / 2f, Size = size });
        }
        return deck;
    }

    private void DrawFloor(MeshBuilder mesh)
    {
        Vector3[][] floor = [.. Enumerable.Range(0, Rings + 1).Select(ring => Ring(MathF.Max(ring, 0.001f) / Rings, 0f))];
        mesh.Loft([.. floor, Ring(1f, -1.4f), Ring(0.55f, -radius / 6f), Ring(0.2f, -radius / 4f)], (ring, side) => ring switch
        {
            > Rings => livery.Frame,
            >= Rings - 1 => livery.Hoops[side / 2 % livery.Hoops.Length].Shaded(0.88f),
            0 or 5 => Palette.Amber.Shaded(0.88f),
            _ => Colour.Mix(livery.Frame, Palette.Chalk, (side / 2 + ring / 5) % 2 == 0 ? 0.75f : 0.12f).Shaded(0.82f),
        }, crease: 20f);

        Vector3[] Ring(float share, float height) => [.. Rim.Select(point => point * share + Vector3.Up * height)];
    }

    private void DrawWall(MeshBuilder mesh)
    {
        Vector2[] section = [new(0f, -1f), new(0f, WallHeight), new(WallWidth, WallHeight), new(WallWidth, -1f)];
        mesh.Loft(
            [.. Rim.Select(point => section.Select(corner => point + point.Unit * corner.X + Vector3.Up * corner.Y).ToArray())],
            (side, _) => side % 2 == 0 ? Palette.Chalk : livery.Frame,
            Palette.Chalk);
        for (int side = 3; side < Sides; side += 3)
        {
            using MeshBuilder.Scope scope = mesh.At(new Pose(Rim[side] + Rim[side].Unit * WallWidth / 2f, Rim[side].Yaw + 90f));
            mesh.Cylinder(Vector3.Zero, Vector3.Up * FlagHeight, 0.09f, Palette.Chalk, 6).Slab(
                [new(0f, FlagHeight), new(3f, FlagHeight - 0.9f), new(0f, FlagHeight - 1.7f)], -0.03f, 0.03f,
                Finish.Glowing(livery.Hoops[side / 3 % livery.Hoops.Length], 0.3f));
        }
    }
}
