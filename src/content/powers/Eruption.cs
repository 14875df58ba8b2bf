namespace Morvane.Content;

/// <summary>Thrusts pieces out of the ground in a wave from its middle each time it is shown, and sinks them again.</summary>
public sealed class Eruption : Component
{
    private const float WaveSpeed = 16f, RiseSeconds = 0.22f, SinkSeconds = 0.6f;

    private static readonly Curve Thrust = Curve.Through((0f, 0f), (0.55f, 1.18f), (1f, 1f));

    /// <summary>Each is the only child of an object that stands where it comes up.</summary>
    public required SceneObject[] Pieces;

    /// <summary>When the last has sunk.</summary>
    public required float Seconds;

    /// <summary>Flung up by the wave, to fall back into the ground.</summary>
    public SceneObject[] Flung = [];

    private double began;

    protected override void OnEnabled()
    {
        began = Clock.Now;
        OnFrame();
    }

    protected override void OnFrame()
    {
        const float TossSpeed = 9f, Gravity = 16f, Spin = 300f;
        float age = Clock.Since(began), standing = Maths.Smooth(Maths.Saturate((Seconds - age) / SinkSeconds));
        foreach (SceneObject piece in Pieces)
        {
            float size = Thrust.At(Maths.Saturate(SinceWave(piece, age) / RiseSeconds)) * standing;
            piece.IsShown = size > 0.01f;
            piece.LocalScale = new Vector3(MathF.Max(size, 0.01f));
        }

        for (int i = 0; i < Flung.Length; i++)
        {
            float flown = SinceWave(Flung[i], age), height = (TossSpeed - i % 4 - Gravity / 2f * flown) * flown;
            Flung[i].IsShown = height > 0f;
            Flung[i].LocalPose = new Pose(
                new Vector3(0f, height, flown) / Flung[i].Parent!.LocalScale, Quaternion.FromAngles(Spin * flown, 0f, 40f * i));
        }
    }

    private static float SinceWave(SceneObject piece, float age) => MathF.Max(0f, age - piece.Parent!.LocalPosition.Length() / WaveSpeed);
}
