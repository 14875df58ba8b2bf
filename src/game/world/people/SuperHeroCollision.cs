namespace Morvane.Game;

/// <summary>Throws a street performer whom a vehicle hits, and clears the body away.</summary>
public sealed class SuperHeroCollision : RoadVictim, IDeathListener
{
    private const float LiesSeconds = 5f;

    public SuperHeroCollision() => Force = 2000f;

    public void OnDead()
    {
        Casualty.PuffAway();
        Owner.Destroy();
    }

    protected override void Struck(SceneObject vehicle, Vector3 thrown)
    {
        Casualty.Fall(thrown);
        After(LiesSeconds, OnDead);
    }
}
