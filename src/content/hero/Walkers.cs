namespace Morvane.Content;

/// <summary>Gives any body the character kit's motor.</summary>
public static class Walkers
{
    /// <summary>
    /// Adds the body, the capsule and the motor. The object also needs an animator whose machine has
    /// <see cref="CharacterParameters.Declare"/> among its parts.
    /// </summary>
    public static T AddWalker<T>(this SceneObject owner, T motor, float mass = 75f) where T : CharacterMotor
    {
        owner.Add(new Body { Mass = mass, Frozen = Freeze.Rotation, Friction = 0f });
        owner.Add(new CapsuleCollider());
        return owner.Add(motor);
    }

    /// <summary>Adds the sounds and dust of a steered walker.</summary>
    public static CharacterFeedback AddFeedback(this SceneObject owner, IReadOnlyList<Sound> steps, Sound hurt) => owner.Add(new CharacterFeedback
    {
        StepEvent = Gait.Footstep,
        Steps = steps,
        Jump = Sounds.Jump,
        Land = Sounds.Land,
        Roll = Sounds.Roll,
        Hurt = hurt,
        HurtFlash = Palette.Red.WithAlpha(0.7f),
        StepDust = Effects.Footstep,
        LandingDust = Effects.Dust,
        Wind = owner.AddChild("Wind").Add(new SoundSource { Sound = Sounds.WindLoop, Loops = true, PlaysOnEnable = true, Volume = 0f }),
    });

    /// <summary>Adds the trails that its limbs draw at speed.</summary>
    public static Trail[] AddStreaks(this Rig rig) => [.. Enum.GetValues<Limb>().Select(limb => rig[limb].AddChild("Streak").Add(new Trail
    {
        Seconds = 0.11f,
        Width = 0.035f,
        Taper = Curve.Straight((0f, 0.3f), (1f, 1f)),
        StartColour = Palette.Chalk.WithAlpha(0f),
        EndColour = Palette.Chalk.WithAlpha(0.7f),
        IsEmitting = false,
    }))];
}
