/*
 * Passes fades to the animator in seconds, first turning a share of the state being left into
 * seconds where needed.
 */
namespace Morvane.Game;

/// <summary>Plays a <see cref="kxCrossFadeData"/>.</summary>
public static class kxCrossFadeExtension
{
    /// <summary>
    /// A share of 0.25 of a 2-second state becomes 0.5 seconds.
    /// </summary>
    public static void CrossFade(this Animator animator, kxCrossFadeData data) =>
        animator.CrossFadeInFixedTime(data with { transitionDuration = data.transitionDuration * animator.CurrentOn(data.layer).Length });

    public static void CrossFadeInFixedTime(this Animator animator, kxCrossFadeData data) =>
        animator.FadeTo(data.stateName, data.transitionDuration, data.layer, data.timeOffset);
}
