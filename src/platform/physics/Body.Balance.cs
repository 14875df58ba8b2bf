using Jitter2.LinearMath;

namespace Morvane.Platform;

public sealed partial class Body
{
    // The spread of mass, in square metres along each axis, of a body that has no solid collider.
    private const float BareSpread = 0.5f;
    private const float LeastSpread = 1e-3f;

    private Vector3? chosenCentre;
    private bool isUnbalanced;

    /// <summary>Metres from the object along its own axes. Unless set, it is the middle of the solid colliders.</summary>
    public Vector3 CentreOfMass
    {
        get
        {
            Simulation.Sync();
            return chosenCentre ?? Pivot;
        }
        set
        {
            if (chosenCentre == value)
                return;
            chosenCentre = value;
            Unbalance();
        }
    }

    public Vector3 WorldCentreOfMass
    {
        get
        {
            Simulation.Sync();
            return Rigid is null ? Owner.Pose.ToWorld(chosenCentre ?? Pivot) : Rigid.Position;
        }
    }

    /// <summary>The point that the solver turns the body about, which its shapes are placed relative to.</summary>
    internal Vector3 Pivot { get; private set; }

    internal void Unbalance()
    {
        // Nothing turns an immovable body, however often its limbs move.
        if (IsImmovable || Rigid is null)
            return;
        isUnbalanced = true;
        PoseChanged();
    }

    private void Balance()
    {
        isUnbalanced = false;
        float total = 0f;
        Vector3 sum = default, squares = default;
        foreach (Collider collider in Colliders)
        {
            if (collider.IsTrigger)
                continue;
            RoundedBox part = collider.CarriedVolume;
            total += part.Bulk;
            sum += part.Centre * part.Bulk;
            squares += (part.Centre * part.Centre + part.Spread) * part.Bulk;
        }
        Vector3 middle = total > 0f ? sum / total : Vector3.Zero;
        Vector3 spread = total > 0f ? squares / total - middle * middle : new Vector3(BareSpread);
        spread = Vector3.Max(spread, new Vector3(LeastSpread)) * Mass;
        JSymmetricMatrix inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        Rigid!.SetMassInertia(inertia, Mass, setAsInverse: false);

        if (Pivot == (chosenCentre ?? middle))
            return;
        Pivot = chosenCentre ?? middle;
        foreach (Collider collider in Colliders)
            collider.FitShapes();
        PlaceRigid();
    }
}
