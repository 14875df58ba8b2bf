namespace Morvane.Content;

/// <summary>A finished draft. A part that the vehicle lacks is null.</summary>
internal sealed class VehicleMeshes
{
    public VehicleMeshes(VehicleDraft draft)
    {
        Draft = draft;
        Body = MeshFacings.Sorted(draft.Body.Occlude(0.15f, 0.55f, 0.22f).Build());
        Glass = draft.IsFar ? null : Built(draft.Glass);
        (BrakeLights, RedBeacon, BlueBeacon) = (Built(draft.BrakeLights), Built(draft.RedBeacon), Built(draft.BlueBeacon));
        Flames = Built(draft.Flames);

        // What was gathered is in the meshes now, and the vehicle goes on to need only the draft's measurements.
        draft.LetGoOfBuilders();
    }

    public VehicleDraft Draft { get; }

    public Mesh Body { get; }

    public Mesh? Glass { get; }

    public Mesh? BrakeLights { get; }

    public Mesh? RedBeacon { get; }

    public Mesh? BlueBeacon { get; }

    public Mesh? Flames { get; }

    public static Mesh? Built(MeshBuilder builder) => builder.TriangleCount > 0 ? builder.Build() : null;
}
