namespace Morvane.Game;

public sealed partial class GameManager
{
    /// <summary>The hero's states that <see cref="AnimationGeneric"/> can play.</summary>
    public string[] animationname = [];

    public void AnimationGeneric(int no)
    {
        if (GenericAnimation.Instance is not { } gesture)
            return;
        gesture.AnimationName = animationname[no];
        gesture.Play();
    }

    /// <summary>The offset goes into the camera's own angles, so that the view does not jump.</summary>
    public void Reset_Offset()
    {
        OrbitCamera camera = Third_Person_Cam.Get<OrbitCamera>();
        (camera.Yaw, camera.Pitch) = (camera.Yaw + camera.LookOffset.X, camera.Pitch + camera.LookOffset.Y);
        camera.LookOffset = Vector2.Zero;
    }
}
