/*
 * Polls a set of keys each frame and acts on each one that went down: quit, reload the scene,
 * break into the debugger, change the time scale, freeze the animator or kill the character. The
 * keys are tested independently, so several can act in one frame.
 */
namespace Morvane.Game;

/// <summary>Keyboard shortcuts for trying things out. It belongs in no scene that a player can reach.</summary>
public sealed class kxDemoScene : Component
{
    private const float LethalDamage = 1_000_000f;

    public InputBinding quitInput = InputBinding.Bare(Key.Escape);
    public InputBinding restartInput = InputBinding.Bare(Key.Insert);
    public InputBinding debugInput = InputBinding.Bare(Key.Delete);
    public InputBinding setTimScaleInput = InputBinding.Bare(Key.End);
    public InputBinding setTimScaleUpInput = InputBinding.Bare(Key.PageUp);
    public InputBinding setTimScaleDownInput = InputBinding.Bare(Key.PageDown);
    public InputBinding freezeAnimatorInput = InputBinding.Bare(Key.Backspace);
    public InputBinding killInput = InputBinding.Bare(Key.Home);
    public kxFloatOrigin newTimeScale = new(0.2f);
    public float timeScaleStep = 0.2f;
    public HealthController? character;

    private bool isFreezedAnimator;
    private float lastAnimatorSpeed;

    protected override void OnFrame()
    {
        if (quitInput.WentDown)
            Engine.Quit();
        if (restartInput.WentDown)
            Scenes.Load(Scenes.Current.Name);
        // Does nothing unless a debugger is already attached.
        if (debugInput.WentDown && System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
        // A step of zero applies the stored scale without moving it.
        if (setTimScaleInput.WentDown)
            StepTimeScale(0f);
        if (setTimScaleUpInput.WentDown)
            StepTimeScale(timeScaleStep);
        if (setTimScaleDownInput.WentDown)
            StepTimeScale(-timeScaleStep);
        if (freezeAnimatorInput.WentDown && character?.Owner.Find<Animator>() is { } animator)
            ToggleFreeze(animator);
        if (killInput.WentDown)
            character?.TakeDamage(new DamageRecord(LethalDamage));
    }

    /// <summary>
    /// The stored scale and the clock are set together and kept within 0 to 1: a step of 0.2 takes
    /// 0.5 to 0.7, but 0.9 only to 1.
    /// </summary>
    private void StepTimeScale(float step) => Clock.TimeScale = newTimeScale.current = Maths.Saturate(newTimeScale.current + step);

    private void ToggleFreeze(Animator animator)
    {
        isFreezedAnimator = !isFreezedAnimator;
        // The speed is saved only on the way into a freeze; saving it on the way out would store 0
        // and leave the animator stopped.
        if (isFreezedAnimator)
            lastAnimatorSpeed = animator.Speed;
        animator.Speed = isFreezedAnimator ? 0f : lastAnimatorSpeed;
    }
}
