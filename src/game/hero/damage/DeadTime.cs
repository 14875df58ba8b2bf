namespace Morvane.Game;

/// <summary>Hides its object after a while, and destroys it after as long again.</summary>
public sealed class DeadTime : Component
{
    public float LifeTime = 3f;

    protected override void OnStarted() => After(LifeTime, wait);

    private void wait()
    {
        Owner.Hide();
        Owner.Destroy(LifeTime);
    }
}
