namespace Morvane.Game;

/// <summary>A creature that wanders about, and hurries while the hero's animal form is near.</summary>
public sealed class Random_Runner_General : ShyCreature
{
    private const float PatienceSeconds = 30f;

    /// <summary>Elsewhere its health is not shown.</summary>
    public bool isOpenWorld = true;

    public float walkSpeed, runSpeed, lookingSpeed;

    /// <summary>It runs within the first, and walks again beyond the second.</summary>
    public int animalRange, animalRangeBack;

    private float time;

    protected override void OnStarted()
    {
        if (!isOpenWorld)
            health.Owner.Parent?.Hide();
        agent.Speed = walkSpeed;
        Wander();
    }

    protected override void OnDisabled() => runawayDestination = Owner.Position;

    protected override void Live()
    {
        time += Clock.FrameTime;
        if (HasArrived || time >= PatienceSeconds)
        {
            Wander();
        }
        else if (dis <= animalRange || dis > animalRangeBack)
        {
            animator.Set(StreetAnimation.Run, dis <= animalRange);
            agent.Speed = dis <= animalRange ? runSpeed : walkSpeed;
        }
    }

    private void Wander()
    {
        time = 0f;
        PickDestination();
        TurnTowards(runawayDestination, lookingSpeed);
    }
}
