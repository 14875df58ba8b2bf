/*
 * Gives the base collider a cuboid about the object's origin; a new measure goes through Resize,
 * which queues one sync.
 */
namespace Morvane.Platform;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set => Resize(ref field, value); }

    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    internal override RoundedBox VolumeAt(Vector3 scale) =>
        RoundedBox.Cuboid(new Pose(Centre * scale, Quaternion.Identity), Size * scale / 2f);
}
