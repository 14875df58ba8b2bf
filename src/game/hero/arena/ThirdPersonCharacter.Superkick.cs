namespace Morvane.Game;

public sealed partial class ThirdPersonCharacter
{
    private const float KickLingerSeconds = 1f, KickFade = 0.05f;

    /// <summary>The trigger on his foot, beside a <see cref="kickhit"/>.</summary>
    public required Collider superkick;

    private bool isKickHeld;
    private Action? switchOff;

    public void kicking()
    {
        if (!isKickHeld)
            Owner.Find<AttackTrailController>()?.SetTrailParent(AttackTrailController.RightFootType);
        animator.FadeTo(BrawlerAnimation.Kicking, KickFade);
        superkick.Enabled = true;
    }

    public void kickoff() => superkick.Enabled = false;

    private void ReadSuperkick()
    {
        // Without this, a hero who has fallen dead would rise from the floor to kick whoever stands over him.
        bool isHeld = Input.IsHeld(ControlNames.Superkick) && Owner.Find<DamageManagerHero>()?.IsAlive != false;
        if (isHeld)
        {
            kicking();

            // Each held frame's switch-off replaces the last: the earlier ones, run after this frame's kick, would leave the trigger
            // off through every physics step once the button has been held for a second.
            Cancel(switchOff ??= kickoff);
            After(KickLingerSeconds, switchOff);
        }
        isKickHeld = isHeld;
    }
}
