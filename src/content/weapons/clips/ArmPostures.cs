namespace Morvane.Content;

/// <summary>Poses of the upper body, laid over whatever the legs do.</summary>
public static class ArmPostures
{
    private static Stance Upright => Stance.Standing.Fists();

    public static Clip Block =>
        field ??= Upright.Lean(12f).Shrug(8f).Look(0f, -10f).Hands(0.09f, 1.5f, 0.33f, 10f).Wrists(-40f).Held("Block");

    public static Clip Blade => field ??= Upright.Lean(3f).LeftArm(0f, 14f, 35f)
        .Wielding(new(0.38f, 1f, 0.12f), new(0.7f, 0.7f, 0.7f), Vector3.Down).Held("Blade");

    public static Clip BladeBlock => field ??= Upright.Lean(6f).Wielding(new(0.3f, 1.36f, 0.38f), new(-1f, 0.4f, 0f), Vector3.Forward)
        .LeftHand(-0.22f, 1.46f, 0.36f, 20f).LeftPalm(Vector3.Forward, Vector3.Up).LeftGrip(0f).Held("BladeBlock");

    /// <summary>The arms reach for the gun by themselves; these only set the shoulders.</summary>
    public static Clip Pistol => field ??= Upright.Lean(5f).Twist(8f).Arms(50f, 10f, 60f, 20f).Held("Pistol");

    /// <inheritdoc cref="Pistol"/>
    public static Clip LongGun =>
        field ??= Upright.Lean(6f).Twist(38f).Look(0f, -4f, 6f).Arms(40f, 15f, 80f, 20f).LeftGrip(0.7f).Held("LongGun");

    /// <summary>With the left hand, since the right may hold a weapon.</summary>
    public static Clip Throw => field ??= Upright.RightArm(15f, 15f, 60f).Begin("Throw")
        .WindUp(GrenadeBelt.ReleaseSeconds - 0.08f, pose => pose.Twist(-40f).Lean(-8f).LeftHand(-0.38f, 1.7f, -0.3f, 60f))
        .Strike(GrenadeBelt.ReleaseSeconds, pose => pose.Twist(20f).Lean(10f).LeftHand(-0.2f, 1.8f, 0.42f, 40f).LeftGrip(0.2f))
        .At(GrenadeBelt.ReleaseSeconds + 0.12f, pose => pose.Twist(35f).Lean(18f).LeftHand(0.05f, 1.1f, 0.55f), Pace.Slowing)
        .Recover(GrenadeBelt.ThrowSeconds + 0.1f);
}
