namespace Morvane.Game;

/// <summary>Something launched that does damage. It passes through whoever fired it.</summary>
public abstract class Munition : Component
{
    public SceneObject? Shooter;
    public int damage = 20;

    protected override void OnStarted()
    {
        if (Shooter.Exists())
            Physics.Ignore(Owner, Shooter);
    }
}
