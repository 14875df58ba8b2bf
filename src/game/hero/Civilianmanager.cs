namespace Morvane.Game;

/// <summary>Opens the hero's parachute when he jumps from the first run's helicopter, or out of anything that flies.</summary>
public sealed class Civilianmanager : Component
{
    private const float JumpHeight = 5f;
    private const float FreeFallSeconds = 0.5f;

    /// <summary>He has left a flying vehicle, and has not touched the ground since.</summary>
    public bool FlyExit;

    private readonly Action open;

    public Civilianmanager() => open = Parachuteon;

    public static Civilianmanager? instance { get => field.IfExists(); private set; }

    private CharacterMotor Motor => field ??= Owner.Get<CharacterMotor>();

    public void Parachuteon() => ParachuteAction.Instance?.Open();

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        GameManager? game = GameManager.Instance;
        bool hasJumped = Motor.GroundDistance > JumpHeight && game?.HeliCutScene.Find<HeliJumpscene>() is { HeliCutScne: true };
        if (hasJumped)
            game!.Reset_Offset();
        if ((hasJumped || FlyExit) && !IsPending(open))
            After(FreeFallSeconds, open);
        if (Motor.IsGrounded)
            FlyExit = false;
    }
}
