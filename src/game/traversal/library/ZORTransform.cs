namespace Morvane.Game;

/// <summary>Hierarchy changes of the traversal layer.</summary>
public static class ZORTransform
{
    /// <summary>Puts an object exactly on a new parent, unscaled.</summary>
    public static void SetLocalParent(SceneObject child, SceneObject parent)
    {
        child.AttachTo(parent);
        child.LocalScale = Vector3.One;
    }
}
