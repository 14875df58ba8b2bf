using System.Diagnostics.CodeAnalysis;

namespace Morvane.Platform;

/// <summary>Tests under which a destroyed object or component counts as absent, like a null one.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>For chaining: <c>Spawner.instance.IfExists()?.Spawn()</c>.</summary>
    public static T? IfExists<T>(this T? component) where T : Component => component.Exists() ? component : null;

    public static SceneObject? IfExists(this SceneObject? sceneObject) => sceneObject.Exists() ? sceneObject : null;
}
