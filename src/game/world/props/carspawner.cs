namespace Morvane.Game;

/// <summary>Holds a list of cars for whoever may want one.</summary>
public sealed class carspawner : Component
{
    public SceneObject[] carz = [];
}
