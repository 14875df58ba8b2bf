namespace Morvane.Content;

/// <summary>A finished draft. A part that the vehicle lacks is null.</summary>
internal sealed class VehicleMeshes(VehicleDraft draft)
{
    public VehicleDraft Draft => draft;

    public Mesh Body { get; } = MeshFacings.Sorted(draft.Body.Occlude(0.15f, 0.55f, 0.22f).Build());

    public Mesh? Glass { get; } = draft.IsFar ? null : Built(draft.Glass);

    public Mesh? BrakeLights { get; } = Built(draft.BrakeLights);

    public Mesh? RedBeacon { get; } = Built(draft.RedBeacon);

    public Mesh? BlueBeacon { get; } = Built(draft.BlueBeacon);

    public Mesh? Flames { get; } = Built(draft.Flames);

    public static Mesh? Built(MeshBuilder builder) => builder.TriangleCount > 0 ? builder.Build() : null;
}
