namespace Morvane.Content;

/// <summary>The plan of a building about the origin: a rectangle, or with more walls a regular polygon as wide as its size.</summary>
internal readonly record struct Footprint(Vector2 Size, int WallCount = 4)
{
    public Footprint(float width, float depth) : this(new Vector2(width, depth))
    {
    }

    public static Footprint Round(float width, int walls) => new(new Vector2(width), walls);

    public Footprint Grown(float margin) => this with { Size = Size + new Vector2(2f * margin) };

    /// <summary>Which side of a box a rectangle's wall is.</summary>
    public static Sides SideOf(int wall) => wall switch { 0 => Sides.Front, 1 => Sides.Right, 2 => Sides.Back, _ => Sides.Left };

    /// <summary>The middle of a wall's foot, facing out. Wall 0 looks along +Z, and the rest follow clockwise.</summary>
    public Pose Wall(int wall)
    {
        Quaternion facing = Quaternion.FromYaw(360f * wall / WallCount);
        return new Pose(facing * Vector3.Forward * ((wall % 2 == 0 ? Size.Y : Size.X) / 2f), facing);
    }

    public float Width(int wall) => (wall % 2 == 0 ? Size.X : Size.Y) * MathF.Tan(MathF.PI / WallCount);

    /// <summary>The corners at a height, moved out by a margin.</summary>
    public Vector3[] Ring(float height, float margin = 0f)
    {
        Footprint grown = Grown(margin);
        var ring = new Vector3[WallCount];
        for (int wall = 0; wall < WallCount; wall++)
            ring[wall] = grown.Wall(wall).ToWorld(new Vector3(grown.Width(wall) / 2f, height, 0f));
        return ring;
    }

    /// <summary>Makes the space inside solid. A regular polygon is exactly the boxes that join its opposite walls.</summary>
    public void Fill(Site site, float bottom, float top, int layer = Layers.Buildings)
    {
        if (WallCount == 4 && top - bottom >= Lot.GroundFloor)
            site.BlockSight(Size, top);
        for (int wall = 0; wall < (WallCount == 4 ? 1 : WallCount / 2); wall++)
            site.Solid(Vector3.Up * (bottom + top) / 2f, new Vector3(Width(wall), top - bottom, Size.Y), layer, Wall(wall).Rotation);
    }
}
