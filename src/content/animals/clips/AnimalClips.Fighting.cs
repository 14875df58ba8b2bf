/*
 * Builds the clips for attacks, blows taken, death and cheering as timed keys on the standing
 * pose. Attack picks a butt or a bite by the animal's build, and the attacks raise Hit at the
 * moment of contact. Reared and Fallen work out poses whose heights depend on the animal's
 * measurements, since fixed numbers would sink or float on another build. Death closes with End
 * where the others use Recover, so the animal stays down.
 */
namespace Morvane.Content;

// Giving and taking blows.
public sealed partial class AnimalClips
{
    /// <summary>The event raised as an attack lands.</summary>
    public const string Hit = "Hit";

    /// <summary>A butt or a bite.</summary>
    public Clip Attack => field ??= animal.Butts ? Butt : Bite;

    /// <summary>Rears up, and comes down with both forefeet.</summary>
    public Clip HeavyAttack => field ??= Standing.Begin("HeavyAttack")
        .At(0.12f, pose => pose.Body(-0.12f, -0.08f).Neck(12f), Pace.Smooth)
        .At(0.42f, Reared, Pace.Smooth)
        .Strike(0.58f, pose => pose.Body(-0.2f, 0.22f).Tilt(10f).Neck(20f).Head(-12f).Jaw(24f).Tail(28f).Forefeet(0f, 0.42f, apart: 0.06f))
        .Event(Hit)
        .Hold(0.7f)
        .At(0.86f, pose => pose.Body(-0.02f, 0.04f).Tilt(-4f).Neck(4f).Jaw(5f).Forefeet(0.16f, 0.18f, 0.4f))
        .Recover(1.05f);

    /// <summary>
    /// The jolt down and back is over in 0.07 s. The second key turns the neck and head the other
    /// way, from 14 degrees to -10 for the head, so that the blow shakes it before it recovers.
    /// </summary>
    public Clip Flinch => field ??= Standing.Begin("Flinch")
        .At(0.07f, pose => pose.Body(-0.1f, -0.2f).Tilt(-6f, 0f, 6f).Spine(7f, 6f).Neck(-16f, 12f).Head(-6f, 14f, 12f).Lids(1f).Jaw(22f)
            .Ears(35f).Tail(-18f), Pace.Slowing)
        .At(0.2f, pose => pose.Body(-0.12f, -0.14f).Tilt(0f).Neck(6f, -6f).Head(4f, -10f, -6f).Jaw(8f))
        .Recover(0.5f);

    /// <summary>Reels, and keels over on its side.</summary>
    public Clip Death => field ??= Standing.Begin("Death")
        .At(0.16f, pose => pose.Body(0.05f, -0.1f).Tilt(-12f).Neck(-14f).Jaw(26f).Lids(1f).Ears(30f).Forefeet(0.25f, 0.05f, 0.6f), Pace.Slowing)
        .At(0.38f, pose => pose.Body(-0.12f, -0.05f, -0.06f).Tilt(0f, 0f, 12f).Neck(10f).Forefeet(0f, 0f))
        .Strike(0.7f, pose => Fallen(pose, 0f, 90f).Forefeet(0.08f, 0.2f, 0.3f).Hindfeet(0.08f, -0.2f, 0.5f))
        .At(0.84f, pose => Fallen(pose, 0.07f, 106f), Pace.Slowing)
        .At(1.05f, pose => Fallen(pose, 0f, 88f).Jaw(16f), Pace.Smooth)
        .End();

    /// <summary>Rears and paws the air, for showing off.</summary>
    public Clip Cheer => field ??= Standing.Begin("Cheer")
        .At(0.18f, pose => pose.Body(-0.12f, -0.08f).Neck(10f), Pace.Smooth)
        .At(0.55f, Reared)
        .At(0.78f, pose => pose.Foot(Limb.LeftHand, 1.25f, 0.3f, fold: 0.5f).Foot(Limb.RightHand, 0.85f, 0f, fold: 1f).Head(4f, 10f))
        .At(1f, pose => pose.Foot(Limb.LeftHand, 0.85f, 0f, fold: 1f).Foot(Limb.RightHand, 1.25f, 0.3f, fold: 0.5f).Head(4f, -10f))
        .At(1.3f, Standing.Body(-0.12f).Neck(10f), Pace.Quickening)
        .Recover(1.6f);

    /// <summary>
    /// Starts from Standing and not from the key before, so whatever it doesn't set is as in
    /// standing.
    /// </summary>
    private AnimalStance Reared
    {
        get
        {
            const float Pitch = 38f;
            // Tilting about the trunk's middle drops the rump by as much as it lifts the chest, so
            // the body is raised by that much to keep the hind legs' reach. With 1.2 m from rump
            // to chest and 1 m legs, halfBack is 0.6 and rise 0.6 * sin 38° = 0.37. The forefeet
            // don't follow the trunk by themselves, hence their 2 * 0.37 + 0.42 = 1.16 leg
            // lengths.
            float halfBack = (animal.Build.Chest.Forward - animal.Build.Rump.Forward) / 2f / animal.Build.LegLength;
            float rise = halfBack * float.SinPi(Pitch / 180f);
            return Standing.Body(rise - 0.1f, -0.12f).Tilt(-Pitch).Neck(14f).Head(14f).Jaw(26f).Ears(25f).Tail(30f)
                .Forefeet(2f * rise + 0.42f, 0.08f, 0.9f);
        }
    }

    /// <summary>
    /// Makes a new clip at each read; Attack keeps the one it picks. It shares the name "Attack"
    /// with Bite, so the name doesn't tell which was chosen.
    /// </summary>
    private Clip Butt => Standing.Begin("Attack")
        .WindUp(0.2f, pose => pose.Body(-0.08f, -0.22f).Tilt(-5f).Spine(6f).Neck(-10f).Head(22f).Ears(30f)
            .Foot(Limb.RightHand, 0.24f, -0.05f, fold: 0.8f))
        .Strike(0.32f, pose => pose.Body(-0.14f, 0.34f).Tilt(8f).Spine(-3f).Neck(32f).Head(8f).Lids(0.6f).Tail(28f)
            .Foot(Limb.RightHand, 0f, 0.45f)).Event(Hit)
        .At(0.45f, pose => pose.Body(-0.04f, 0.3f).Tilt(-3f).Neck(2f).Head(-18f, 0f, 10f).Lids(0f), Pace.Slowing)
        .At(0.6f, pose => pose.Body(-0.02f, 0.1f).Head(-4f).Foot(Limb.RightHand, 0.14f, 0.2f, fold: 0.5f))
        .Recover(0.75f);

    /// <summary>
    /// Hit comes at 0.33 s, as the jaw shuts, and not at the strike at 0.27 s, when the mouth is
    /// widest.
    /// </summary>
    private Clip Bite => Standing.Begin("Attack")
        .WindUp(0.18f, pose => pose.Body(-0.16f, -0.2f).Spine(6f).Neck(-6f).Head(-10f).Jaw(30f).Ears(35f)
            .Foot(Limb.RightHand, 0.2f, 0f, fold: 0.7f))
        .Strike(0.27f, pose => pose.Body(-0.1f, 0.3f).Spine(-3f).Neck(20f).Head(-30f).Jaw(42f).Tail(24f).Foot(Limb.RightHand, 0.14f, 0.45f))
        .At(0.33f, pose => pose.Body(-0.13f, 0.36f).Tilt(5f).Head(-14f).Jaw(0f).Lids(0.5f).Foot(Limb.RightHand, 0f, 0.48f), Pace.Slowing)
        .Event(Hit)
        .At(0.44f, pose => pose.Body(-0.1f, 0.26f).Head(-12f, 16f, 16f))
        .At(0.57f, pose => pose.Body(-0.03f, 0.1f).Tilt(0f).Neck(8f).Head(-5f, -8f, -8f).Lids(0f).Foot(Limb.RightHand, 0.14f, 0.2f, fold: 0.5f))
        .Recover(0.72f);

    /// <summary>
    /// Death calls this three times, with rolls of 90, 106 and 88 degrees, to tip over, rock too
    /// far and settle. The bounce is in leg lengths.
    /// </summary>
    private AnimalStance Fallen(AnimalStance pose, float bounce, float roll)
    {
        AnimalBuild build = animal.Build;
        // Brings the chest's centre down to about 0.85 of the animal's radius above the ground.
        // With a radius of 0.3 m, a chest at 1 m and legs of 0.8 m, that is (0.255 - 1) / 0.8 =
        // -0.93 leg lengths. Carried makes the legs roll over with the trunk.
        return pose.Carried().Body(bounce + (0.85f * animal.Radius - build.Chest.Height) / build.LegLength, 0f, -0.35f).Tilt(0f, 0f, roll)
            .Neck(10f, 6f).Head(0f, 0f, -28f).Tail(0f, -8f, -8f);
    }
}
