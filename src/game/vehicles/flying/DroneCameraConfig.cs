namespace Morvane.Game;

/// <summary>Frames a flyable aircraft for the flying camera, and seats the chosen hero in it.</summary>
public sealed class DroneCameraConfig : Component
{
    public required Vector3 Position;

    /// <summary>A seated model for each of the hero's characters.</summary>
    public SceneObject[] Character_Config = [];

    public bool Character_In;

    protected override void OnEnabled()
    {
        if (GameManager.Instance is not { } game)
            return;

        // The controller has no copy of the camera in the first run, nor in a scene's first seconds.
        (game.Flying_Camera ?? Vehicle_Enter_Exit.instance?.FlyCamera)?.Get<DroneCamera>().Offset = Position;
        for (int i = 0; Character_In && i < Character_Config.Length; i++)
            Character_Config[i].IsShown = i == game.Character_Number;
    }
}
