namespace Morvane.Game;

public abstract partial class CharacterMotor
{
    public const float RollSeconds = 0.66f;

    private const float RollSpeed = 7.5f;
    private const float RollRecoveryDelay = 0.9f;

    /// <summary>The last part of a roll, in which the next may begin.</summary>
    private const float RollOverlap = 0.1f;

    private double rollEnds;

    public event Action? Rolled;

    public float RollStamina { get; init; } = 25f;

    /// <summary>A roll dodges blows, and those that would knock him down too.</summary>
    public bool RollDodges { get; init; } = true;

    public bool IsRolling => !Clock.HasReached(rollEnds);

    public bool CanRollAgain => Clock.HasReached(rollEnds - RollOverlap);

    protected bool IsDodging => IsRolling && RollDodges;

    /// <summary>The speed at which he is carried straight ahead, whatever the input; 0 while he is on his feet.</summary>
    protected virtual float TumbleSpeed => IsRolling ? MathF.Max(RollSpeed, WantedVelocity.Length()) : 0f;

    public virtual void Roll()
    {
        rollEnds = Clock.Now + RollSeconds;
        Stamina.Spend(RollStamina, RollRecoveryDelay);
        Animator.Fire(CharacterParameters.Roll);
        Rolled?.Invoke();
    }
}
