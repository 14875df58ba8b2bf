/*
 * Turns a stance's channels into bone rotations and shifts. Solve places the trunk first, then the
 * spine, head, ears, wings and tail, and last the legs, because PlaceLeg reads where the trunk has
 * put each shoulder or hip. PlaceLeg works upward from the ankle: it fixes the foot, then the
 * shank, and lets Skeleton.Reach bend the two bones above to meet it.
 */
namespace Morvane.Content;

// From the numbers to the bones.
public sealed partial class AnimalStance
{
    /// <summary>
    /// The share of the eye's height that is left when the lids are at 1.
    /// </summary>
    private const float ShutEye = 0.12f;

    // Degrees that a shank and a foot turn when quite tucked under, and that a shank lies down as its leg is squeezed to nothing.
    private const float ForeShankFold = 80f, HindShankFold = 8f, ForeFootFold = 95f, HindFootFold = 55f, SqueezeFold = -95f;

    // A leg stops this short of straight, and the shoulder or hip slides the rest of the way.
    private const float FullReach = 0.99f;

    public override void Solve(Span<BonePose> pose)
    {
        ReadOnlySpan<float> values = Channels;
        AnimalBuild build = animal.Build;
        Quaternion tilt = Quaternion.FromAngles(VectorAt(TiltAt));
        Vector3 middle = (build.Rump.Centre + build.Chest.Centre) / 2f;
        // Subtracting the turned middle makes the trunk turn about that point and not about the
        // origin on the ground.
        var trunk = new Pose(middle - tilt * middle + VectorAt(ShiftAt) * build.LegLength, tilt);
        var (arch, bend) = (values[SpineAt], values[SpineAt + 1]);

        pose[0].Shift = trunk.ToWorld(build.Rump.Centre) - build.Rump.Centre;
        // The root turns back by the arch, and the spine and chest each turn forward by it, so an
        // arch of 10 gives -10, 0 and 10 degrees along the back. The neck takes the last 10 off
        // again, so that its pitch is measured from the trunk.
        pose[0].Rotation = tilt * Quaternion.FromAngles(-arch, -bend, 0f);
        Turn(pose, AnimalBones.Spine, arch, bend);
        Turn(pose, AnimalBones.Chest, arch, bend);
        Turn(pose, AnimalBones.Neck, values[NeckAt] - arch, values[NeckAt + 1]);
        Turn(pose, AnimalBones.Head, values[HeadAt], values[HeadAt + 1], values[HeadAt + 2]);
        Turn(pose, AnimalBones.Jaw, values[JawAt], 0f);
        Turn(pose, AnimalBones.LeftEar, -values[EarsAt] - values[EarsAt + 1], -values[EarsAt] - values[EarsAt + 1]);
        Turn(pose, AnimalBones.RightEar, -values[EarsAt], values[EarsAt]);
        Turn(pose, AnimalBones.LeftWing, 0f, values[WingsAt + 1], values[WingsAt]);
        Turn(pose, AnimalBones.RightWing, 0f, -values[WingsAt + 1], -values[WingsAt]);
        pose[Skeleton.IndexOf(AnimalBones.Eyes)].Scale = new Vector3(1f, Maths.Mix(1f, ShutEye, values[LidsAt]), 1f);
        // The lift fades along the tail: 30 degrees becomes 30, 15, then 10. The swing goes over
        // to the tip's swing by the third bone.
        foreach (var (i, bone) in AnimalBones.Tail.Index())
            Turn(pose, bone, values[TailAt] / (i + 1f), -float.Lerp(values[TailAt + 1], values[TailAt + 2], i / 2f));
        foreach (Limb limb in Enum.GetValues<Limb>())
            PlaceLeg(pose, limb, Pose.Mix(Pose.Origin, trunk, values[CarriedAt]));
    }

    private void Turn(Span<BonePose> pose, string bone, float pitch, float yaw, float roll = 0f) =>
        pose[Skeleton.IndexOf(bone)].Rotation = Quaternion.FromAngles(pitch, yaw, roll);

    private void PlaceLeg(Span<BonePose> pose, Limb limb, Pose ground)
    {
        // The foot's bone must come right after the shank's in the skeleton. Each limb owns four
        // channels: right, up, forward and fold.
        var (upper, lower, shank, _) = Skeleton.ChainOf(limb);
        int foot = shank + 1, first = FeetAt + PerFoot * (int)limb;
        bool isFore = AnimalBones.IsFore(limb);
        float fold = Channels[first + 3];
        Vector3 top = Skeleton.Locate(upper, pose).Position, standing = Skeleton[foot].Position - Skeleton[upper].Position;
        Vector3 ankle = ground.ToWorld(Skeleton[foot].Position + VectorAt(first) * animal.Build.LegLength);

        // How much shorter the leg is than in standing: 0.6 m where it stood at 0.8 gives 0.25,
        // which lays a hind shank down by about 24 degrees.
        float squeeze = Maths.Saturate(1f - top.DistanceTo(ankle) / standing.Length());
        float shankPitch = isFore ? fold * ForeShankFold + (1f - fold) * squeeze * SqueezeFold / 2f : fold * HindShankFold + squeeze * SqueezeFold;
        Quaternion lean = Quaternion.Between(ground.Rotation * standing, ankle - top) * ground.Rotation;
        Quaternion shankTurn = lean * Quaternion.FromAngles(shankPitch, 0f, 0f);
        Vector3 shankTop = ankle - shankTurn * Skeleton[foot].Offset, span = shankTop - top;

        float reach = FullReach * (Skeleton[lower].Offset.Length() + Skeleton[shank].Offset.Length());
        // What lies beyond reach moves the shoulder or hip. Bones of 0.3 m each reach 0.594, so a
        // span of 0.62 slides it 0.026 m. This has to precede Reach, which starts from the moved
        // joint.
        pose[upper].Shift = Skeleton.Locate(Skeleton[upper].Parent, pose).Rotation.Inverted * (span - span.AtMost(reach));
        Skeleton.Reach(pose, limb, shankTop, shankTurn);
        // Undoes the shank's turn, so that an unfolded foot stays flat to the ground however the
        // leg leans.
        pose[foot].Rotation = shankTurn.Inverted * ground.Rotation * Quaternion.FromAngles(fold * (isFore ? ForeFootFold : HindFootFold), 0f, 0f);
    }
}
