namespace Morvane.Game;

/// <summary>A dancer on a motorbike, who poses as its rider between dances.</summary>
public sealed class DanceGirlTurboBike : DanceCycle
{
    private const float FadeSeconds = 0.4f;

    protected override void SetDancing(bool dances) =>
        Girl.Get<Animator>().FadeTo(dances ? StreetAnimation.Dance : StreetAnimation.Ride, FadeSeconds);
}
