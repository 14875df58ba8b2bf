namespace Morvane.Platform;

/// <summary>A function that builds an object. Each copy is complete, placed and configured before a handler runs.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Makes a copy that keeps the pose it was built with, relative to <paramref name="parent"/>.</summary>
    public SceneObject Spawn(SceneObject? parent = null, Action<SceneObject>? configure = null) => Make(null, parent, configure);

    /// <summary>Makes a copy at a pose in the world.</summary>
    public SceneObject Spawn(Pose pose, SceneObject? parent = null, Action<SceneObject>? configure = null) =>
        Make(pose, parent, configure);

    private SceneObject Make(Pose? pose, SceneObject? parent, Action<SceneObject>? configure)
    {
        // Inside another build, the copy wakes together with the rest of it.
        if (Staging.Current is not null)
            return Assemble();

        var staging = new Staging(Scenes.Current);
        SceneObject made = staging.Build(Assemble);
        staging.Wake();
        return made;

        SceneObject Assemble()
        {
            SceneObject copy = build();
            if (parent is not null)
                copy.AttachTo(parent, copy.LocalPose);
            if (pose is { } placed)
                copy.Pose = placed;
            configure?.Invoke(copy);
            return copy;
        }
    }
}
