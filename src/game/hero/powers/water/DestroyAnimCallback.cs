namespace Morvane.Game;

/// <summary>Removes its object when a clip says so.</summary>
public sealed class DestroyAnimCallback : Component
{
    public void AnimationCallback_Destroy() => Owner.Destroy();
}
