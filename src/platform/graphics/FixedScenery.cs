namespace Morvane.Platform;

/// <summary>The running views of scenery that stays put, kept apart from all else that draws, and counts of their changes.</summary>
public static class FixedScenery
{
    /// <summary>Plain <see cref="MeshView"/>s with <see cref="MeshView.IsFixed"/> set; they are left out of <see cref="Drawable.Unfixed"/>.</summary>
    public static Roster<MeshView> Views { get; } = new();

    /// <summary>Changes whenever a view comes, goes, moves, changes layer or starts or stops casting a shadow.</summary>
    public static long Arrangement { get; private set; }

    /// <summary>Changes with <see cref="Arrangement"/>, and whenever a view is given another mesh, distance or material.</summary>
    public static long Revision { get; private set; }

    internal static void Rearranged()
    {
        Arrangement++;
        Revision++;
    }

    internal static void Changed() => Revision++;
}
