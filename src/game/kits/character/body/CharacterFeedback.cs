/*
 * Turns the motor's events into sounds and dust, and the body's speed into wind and streaks. The
 * handlers are joined once in OnCreated and act at once, while OnFrame does what has to ease over
 * time. The two meet in the hurt flash: a hurt sets it to 1, and the frames after run it down to
 * 0.
 */
namespace Morvane.Game;

/// <summary>The sounds and dust of a character's steps, jumps, landings and hurts, and the wind when he goes fast.</summary>
public sealed class CharacterFeedback : Component
{
    private const float PitchSpread = 0.08f;
    private const float SoftLanding = 5f, HardLanding = 20f;
    private const float CalmSpeed = 11f, GaleSpeed = 38f, WindResponse = 4f;
    private const float StreakingRush = 0.12f;
    private const float FlashSeconds = 0.18f;

    public required string StepEvent;
    public required IReadOnlyList<Sound> Steps;
    public required Sound Jump;
    public required Sound Land;
    public required Sound Roll;
    public required Sound Hurt;
    public required Template StepDust;
    public required Template LandingDust;

    /// <summary>A looping source, whose volume follows his speed.</summary>
    public required SoundSource Wind;

    /// <summary>Drawn out behind him while he goes fast.</summary>
    public Trail[] Streaks = [];

    private readonly List<MeshView> views = [];
    private float flash;

    public Colour HurtFlash { get; init; } = Colour.White;

    private CharacterMotor Motor => field ??= Owner.Get<CharacterMotor>();

    protected override void OnCreated()
    {
        Motor.Animator.On(StepEvent, Step);
        Motor.Jumped += () => Play(Jump, 0.6f);
        Motor.Rolled += () => Play(Roll, 0.7f);
        Motor.Landed += TouchDown;
        Motor.Hurt += _ => Smart();
    }

    protected override void OnFrame()
    {
        // Runs from 0 at 11 to 1 at 38, so a speed of 24.5 gives 0.5; a kinematic body or stopped
        // time counts as calm.
        float rush =
            Motor.Body.IsKinematic || Clock.TimeScale == 0f ? 0f : Maths.Fraction(CalmSpeed, GaleSpeed, Motor.Body.Velocity.Length());
        // Eased in real time, so the wind still dies away while the game's time stands still. The
        // root lifts low speeds: a rush of 0.25 aims at 0.35.
        Wind.Volume = Maths.Mix(Wind.Volume, MathF.Sqrt(rush) * 0.7f, Maths.Decay(WindResponse, Clock.RealFrameTime));
        Wind.Pitch = 0.9f + 0.5f * Wind.Volume;
        foreach (Trail streak in Streaks)
            streak.IsEmitting = rush > StreakingRush;
        if (flash <= 0f)
            return;
        // The frame that reaches 0 still goes on to write an alpha of 0, which clears the tint
        // before later frames return early.
        flash = MathF.Max(flash - Clock.RealFrameTime / FlashSeconds, 0f);
        foreach (MeshView view in views)
            view.Flash = HurtFlash.WithAlpha(HurtFlash.A * flash);
    }

    private void Play(Sound sound, float volume) =>
        Audio.PlayAt(sound, Owner.Position, volume, Dice.Shared.Between(1f - PitchSpread, 1f + PitchSpread));

    private void Step()
    {
        Play(Dice.Shared.Pick(Steps), Motor.IsCrouching ? 0.2f : Motor.IsSprinting ? 0.6f : 0.42f);
        if (Motor is { IsSprinting: true, IsGrounded: true })
            StepDust.PlayAt(Owner.Position);
    }

    private void TouchDown(float speed)
    {
        if (speed < SoftLanding)
            return;
        // A landing at 12.5 gives 0.5, so a volume of 0.7 and dust at a scale of 0.75.
        float force = Maths.Fraction(SoftLanding, HardLanding, speed);
        Play(Land, 0.4f + 0.6f * force);
        LandingDust.PlayAt(Owner.Position + Vector3.Down * Motor.GroundDistance, scale: 0.4f + 0.7f * force);
    }

    private void Smart()
    {
        Play(Hurt, 0.8f);
        // The meshes are gathered only as a flash begins; a hurt during one keeps the list and
        // just restarts the fade.
        if (flash <= 0f && Motor.Animator.Rig is { } rig)
        {
            views.Clear();
            rig.Model.FindAllBelow(into: views);
        }
        flash = 1f;
    }
}
