namespace Morvane.Platform;

/// <summary>
/// The rules of the physical world and the questions one can ask of it. A query sees every pose as last written, takes
/// all layers unless given some, skips triggers unless asked, and allocates nothing.
/// </summary>
public static partial class Physics
{
    private const int LayerCount = 32;

    private static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);
    private static readonly LayerSet[] Matrix = new LayerSet[LayerCount];

    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>The layers that a layer collides with and triggers.</summary>
    public static LayerSet LayersMeeting(int layer) => Matrix[layer];

    public static void SetLayersMeet(int a, int b, bool meet)
    {
        Matrix[a] = meet ? Matrix[a] | LayerSet.Of(b) : Matrix[a] & ~LayerSet.Of(b);
        Matrix[b] = meet ? Matrix[b] | LayerSet.Of(a) : Matrix[b] & ~LayerSet.Of(a);
    }

    /// <summary>Makes two colliders pass through each other unreported, however often either is switched off and on.</summary>
    public static void Ignore(Collider a, Collider b, bool ignore = true)
    {
        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
    }

    /// <summary>Does so for every collider at or below one object with every one at or below another, hidden ones too.</summary>
    public static void Ignore(SceneObject a, SceneObject b, bool ignore = true)
    {
        List<Collider> others = b.FindAllBelow<Collider>(includeHidden: true);
        foreach (Collider collider in a.FindAllBelow<Collider>(includeHidden: true))
        {
            foreach (Collider other in others)
                Ignore(collider, other, ignore);
        }
    }

    internal static void Reset(IEnumerable<(int Layer, LayerSet From)> layersApart)
    {
        Gravity = EarthGravity;
        Array.Fill(Matrix, LayerSet.All);
        foreach (var (layer, from) in layersApart)
        {
            foreach (int other in Enumerable.Range(0, LayerCount).Where(from.Contains))
                SetLayersMeet(layer, other, meet: false);
        }
        Simulation.Reset();
    }
}
