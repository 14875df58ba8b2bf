namespace Morvane.Content;

/// <summary>Rocks the boats that are near enough for it to show. Their colliders keep still, so that they can be stood on.</summary>
internal sealed class Swell : Component
{
    private const float Reach = 220f, WaveSeconds = 4.2f, WaveLength = 37f;
    private const float Heave = 0.12f, Pitch = 1.6f, Roll = 3.5f;

    private readonly List<(SceneObject Hull, Vector3 Mooring)> boats = [];

    /// <summary>Adds the child that rocks.</summary>
    public SceneObject Bear(SceneObject boat)
    {
        SceneObject hull = boat.AddChild("Hull");
        boats.Add((hull, boat.Position));
        return hull;
    }

    protected override void OnFrame()
    {
        if (Camera.Main?.Owner.Position is not { } eye)
            return;
        foreach (var (hull, mooring) in boats)
        {
            if (mooring.DistanceTo(eye) > Reach)
                continue;
            float phase = (float)(Clock.Now / WaveSeconds) + (mooring.X + mooring.Z) / WaveLength;
            hull.LocalPose = new Pose(
                Vector3.Up * (Heave * Rhythm.Sine(phase)),
                Quaternion.FromAngles(Pitch * Rhythm.Cosine(phase), 0f, Roll * Rhythm.Sine(0.7f * phase)));
        }
    }
}
