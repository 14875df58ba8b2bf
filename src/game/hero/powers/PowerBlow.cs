namespace Morvane.Game;

/// <summary>What a power does to everyone and everything loose around the place where it lands.</summary>
/// <param name="Damage">To each of them.</param>
/// <param name="Radius">In metres.</param>
/// <param name="Throw">How fast they are thrown outward and up, in metres a second.</param>
public sealed record PowerBlow(float Damage, float Radius, float Throw)
{
    private const int MostCaught = 96;

    public static LayerSet Reaches { get; } = LayerSet.Of(Layers.Enemy, Layers.People, Layers.Ragdoll, Layers.Vehicle, Layers.Props);

    /// <param name="centre">Where it lands.</param>
    /// <param name="sender">Is spared.</param>
    /// <param name="alreadyHit">Keeps a power that lands again and again from hurting anyone twice.</param>
    public void Deal(Vector3 centre, SceneObject? sender, HashSet<IDamageable>? alreadyHit = null)
    {
        alreadyHit ??= [];
        foreach (Collider caught in Around(centre, Radius, sender))
        {
            Vector3 outward = (caught.Bounds.Centre - centre).Flat.Unit;
            new DamageRecord(Damage) { Sender = sender, Point = caught.NearestPoint(centre), Push = (outward + Vector3.Up) * Throw }
                .Hit(caught, alreadyHit);
        }
    }

    public static ArraySegment<Collider> Around(Vector3 centre, float radius, SceneObject? except)
    {
        var found = new Collider[MostCaught];
        return new(found, 0, Physics.OverlapSphere(centre, radius, found, Reaches, except: except));
    }
}
