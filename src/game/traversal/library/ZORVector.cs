namespace Morvane.Game;

/// <summary>Tests of sight and direction.</summary>
public static class ZORVector
{
    /// <summary>Whether the first thing on the line between two objects' local points belongs to the target.</summary>
    public static bool IsInLineSight(
        SceneObject? myTransform, Vector3 myOffset, SceneObject? targetTransform, Vector3 targetOffset, LayerSet? layers = null) =>
        myTransform.Exists() && targetTransform.Exists()
        && Physics.CastLine(myTransform.ToWorld(myOffset), targetTransform.ToWorld(targetOffset), out Hit hit, layers)
        && IsAncestor(targetTransform, hit.Collider.Owner);

    public static bool IsAncestor(SceneObject targetTransform, SceneObject hitTransform) => hitTransform.IsWithin(targetTransform);

    /// <summary>Tilts a direction upward, whatever its heading.</summary>
    // About its own level side: about the world's X axis, a car heading east or west would throw its riders flat, and one heading north into the road.
    public static Vector3 UpAngleDirection(float upAngle, Vector3 forward) =>
        Quaternion.About(Vector3.Cross(forward, Vector3.Up).Unit, upAngle) * forward;
}
