namespace Morvane.Platform;

/// <summary>A square of the world, baked as one, with the patches of all its floors.</summary>
internal sealed class Tile(int x, int z)
{
    public const float Size = 16f;

    public int X => x;

    public int Z => z;

    public Vector3 Corner => new(x * Size, 0f, z * Size);

    public List<Patch> Patches { get; } = [];

    /// <summary>The scenery in it has changed, and the mesh has let go of it.</summary>
    public bool IsStale { get; set; }

    public static (int X, int Z) At(Vector3 point) => ((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Z / Size));
}
