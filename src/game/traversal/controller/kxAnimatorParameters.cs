namespace Morvane.Game;

/// <summary>The traversal layer's animator parameters.</summary>
public static class kxAnimatorParameters
{
    public const string AnimationSpeed = "AnimationSpeed";
    public const string IgnoreFalling = "IgnoreFalling";
}
