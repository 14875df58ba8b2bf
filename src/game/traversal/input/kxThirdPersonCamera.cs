namespace Morvane.Game;

/// <summary>The camera of the hero, and of the forms and rides that are steered as he is.</summary>
public sealed class kxThirdPersonCamera : OrbitCamera
{
    public static kxThirdPersonCamera? Instance => field.Exists() ? field : field = Lookup.First<kxThirdPersonCamera>();
}
