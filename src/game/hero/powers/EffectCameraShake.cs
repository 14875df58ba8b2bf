namespace Morvane.Game;

/// <summary>Shakes the main camera when its effect is shown, and leaves it as it found it. Only the newest shake runs.</summary>
public sealed class EffectCameraShake : Component
{
    private const float SameRotation = 0.999999f, NoiseRange = 1000f;

    public Curve ShakeCurve = new(new CurveKey(0f, 1f), new CurveKey(1f, 0f));
    public float Duration = 2f, Speed = 22f, Magnitude = 1f, RotationDamper = 2f;

    /// <summary>From this far away nothing is felt.</summary>
    public float DistanceForce = 100f;

    public bool IsEnabled = true;

    /// <summary>Put back in their places when the effect is hidden.</summary>
    public SceneObject[] minirocks = [];

    private bool isPlaying;
    private SceneObject? lens;

    /// <summary>The lens's local pose without the shake, and with it as last written.</summary>
    private Pose steady, shaken;

    public bool canUpdate { get; private set; }

    public void PlayShake()
    {
        StopRoutines();
        Settle();
        if (Camera.Main is { } camera)
            Run(Shake(camera.Owner));
    }

    protected override void OnEnabled()
    {
        foreach (EffectCameraShake other in Lookup.All<EffectCameraShake>())
        {
            other.canUpdate = false;
            other.Settle();
        }

        isPlaying = canUpdate = true;
    }

    protected override void OnDisabled()
    {
        canUpdate = false;
        Settle();
        foreach (SceneObject rock in minirocks)
            rock.LocalPose = Pose.Origin;
    }

    protected override void OnFrame()
    {
        if (!isPlaying || !IsEnabled)
            return;
        isPlaying = false;
        PlayShake();
    }

    private IEnumerable<Wait> Shake(SceneObject camera)
    {
        (lens, steady, shaken) = (camera, camera.LocalPose, camera.LocalPose);
        Vector3 direction = camera.DirectionToLocal((Owner.Position - camera.Position).Unit), drift = Vector3.Zero;
        float damper = 1f - Maths.Saturate(camera.DistanceTo(Owner) / DistanceForce);
        float start = Dice.Shared.Between(-NoiseRange, NoiseRange), shakeTime = 0f;
        for (float elapsed = 0f; elapsed < Duration;)
        {
            // After the camera's own rig has had its say.
            yield return Wait.EndOfFrame;
            if (!canUpdate || !camera.Exists())
                break;
            elapsed += Clock.FrameTime;
            float t = elapsed / Duration, strength = ShakeCurve.At(t) * damper;
            shakeTime += strength * Clock.FrameTime;
            float swing = Magnitude * strength * MathF.Sin(shakeTime * Speed), n = start + t * Speed / 10f;
            drift -= direction * (0.5f * swing * Clock.FrameTime);
            var noise = new Vector3(Noise.At(n + NoiseRange, n + NoiseRange), Noise.At(n, 0f), Noise.At(0f, n));
            Vector3 angles = (2f * noise - Vector3.One + new Vector3(0.5f, 0.3f, 0.3f)) * swing * RotationDamper;
            steady = Unshaken(camera);
            camera.LocalPose = shaken = steady.ToWorld(new Pose(drift, Quaternion.FromAngles(angles)));
        }

        Settle();
    }

    /// <summary>If something else has moved the camera since the last jolt, that is where it now belongs.</summary>
    private Pose Unshaken(SceneObject camera) =>
        camera.LocalPosition == shaken.Position && MathF.Abs(Quaternion.Dot(camera.LocalRotation, shaken.Rotation)) > SameRotation
            ? steady
            : camera.LocalPose;

    private void Settle()
    {
        if (lens.Exists())
            lens.LocalPose = Unshaken(lens);
        lens = null;
    }
}
