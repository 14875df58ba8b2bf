namespace Morvane.Game;

/// <summary>Plays any state of the hero's machine on request, for gestures and emotes.</summary>
public sealed class GenericAnimation : Component
{
    private const float FadeSeconds = 0.2f;

    public static GenericAnimation? Instance { get => field.IfExists(); private set; }

    public string? AnimationName { get; set; }

    /// <summary>Does nothing while this is disabled, or he is off his feet or busy.</summary>
    public void Play()
    {
        if (IsRunning && AnimationName is not null
            && Owner.Get<CharacterMotor>() is { IsGrounded: true, IsDead: false, IsRagdolled: false, IsSurrendered: false } motor)
        {
            motor.Animator.FadeTo(AnimationName, FadeSeconds, from: 0f);
        }
    }

    protected override void OnCreated() => Instance = this;
}
