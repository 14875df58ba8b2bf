namespace Morvane.Game;

/// <summary>How the fighting hero is getting about.</summary>
public enum CharacterCameraMode
{
    /// <summary>On the ground or in the air.</summary>
    Adventure,

    /// <summary>The same, but it leaves the animator's yaw alone.</summary>
    Standard,

    /// <summary>On a wall.</summary>
    Crawller,
}
