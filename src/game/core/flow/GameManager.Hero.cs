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

    public void Reset_Offset() => Third_Person_Cam.Get<OrbitCamera>().LookOffset = Vector2.Zero;
}
