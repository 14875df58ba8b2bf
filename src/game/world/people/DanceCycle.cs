namespace Morvane.Game;

/// <summary>Has a dancer dance for 8 s and rest for 10 s, for ever.</summary>
public abstract class DanceCycle : Component
{
    private const float DanceSeconds = 8f, RestSeconds = 10f;

    public required SceneObject Girl;

    protected abstract void SetDancing(bool dances);

    // Two repeating calls, since a chain of single ones would drift by a frame each time.
    protected override void OnStarted()
    {
        Girl_True();
        Every(DanceSeconds + RestSeconds, Girl_False, firstAfter: DanceSeconds);
        Every(DanceSeconds + RestSeconds, Girl_True);
    }

    private void Girl_True() => SetDancing(true);

    private void Girl_False() => SetDancing(false);
}
