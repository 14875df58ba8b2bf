namespace Morvane.Game;

/// <summary>Kills any fan whom its object's particles hit.</summary>
public sealed class Water_Collision_Detection : Component
{
    protected override void OnParticleHit(SceneObject other)
    {
        Log.Debug(other.Name);
        if (other.Tag != Tags.Girl)
            return;
        Log.Debug("girl....");
        other.Find<Girls_Controller>()?.DamageToEnemy();
    }
}
