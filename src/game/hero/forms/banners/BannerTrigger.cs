namespace Morvane.Game;

/// <summary>A trigger volume that shows a banner for a few seconds at a time while the hero stands in it.</summary>
public abstract class BannerTrigger : Component
{
    /// <summary>The state of a banner's animator that brings it in.</summary>
    public const string BannerState = "MegaRamp_Banner";

    private const float ShownSeconds = 5f;

    private SceneObject? shown;

    /// <summary>The banner is showing.</summary>
    public bool Triggered => shown is not null;

    protected static GameManager Game => GameManager.Instance!;

    protected abstract SceneObject Banner { get; }

    /// <summary>The trigger's own name for <see cref="HideBanner"/>, which is what it schedules.</summary>
    protected abstract Action BannerFalse { get; }

    /// <summary>The banner is about to be shown.</summary>
    protected virtual void OnOffered() { }

    protected override void OnStayed(Collider other)
    {
        if (Triggered || !Game.IsHeroOnFoot(other.Owner))
            return;
        OnOffered();
        shown = Banner;
        shown.Show();
        shown.Get<Animator>().Play(BannerState, from: 0f);
        After(ShownSeconds, BannerFalse);
    }

    protected override void OnLeft(Collider other)
    {
        if (other.Owner == Game.Gangster)
            HideBanner();
    }

    protected override void OnDisabled() => HideBanner();

    /// <summary>Hides the banner at once, and forgets the wait to hide it.</summary>
    protected void HideBanner()
    {
        shown.IfExists()?.Hide();
        shown = null;
        CancelAll();
    }
}
