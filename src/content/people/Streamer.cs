/*
 * Drives the chain of bones that Bones adds below the chest and Skin binds cloth to. Enabling it
 * leaves the links hanging straight down in still air. Each late frame turns the first link's
 * movement into a smoothed wind, then eases every link toward a fluttering direction. It works
 * down the chain, because each rotation is relative to the link above.
 */
namespace Morvane.Content;

/// <summary>Makes a scarf or cape hang, trail and flutter, by turning a chain of bones that no clip touches.</summary>
public sealed class Streamer(Rig rig) : Component
{
    public const float Nape = 1.49f, LinkLength = 0.2f;

    private const float WindPerSpeed = 0.42f, StrongestWind = 4f, Stiffness = 16f, Clearance = 0.06f;

    private static readonly string[] Links = ["Streamer1", "Streamer2", "Streamer3", "Streamer4"];

    private readonly SceneObject[] links = [.. Links.Select(name => rig[name])];
    /// <summary>
    /// In world space and kept between frames, so the cloth lags when the body turns.
    /// </summary>
    private readonly Vector3[] directions = new Vector3[Links.Length];
    private Vector3 lastPlace, wind;
    private float flutter;

    /// <summary>The bones to add to a skeleton.</summary>
    public static (string Name, string? Parent, Vector3 Position)[] Bones =>
        [
            .. Links.Select(
                (name, i) => (name, (string?)(i == 0 ? HumanBones.Chest : Links[i - 1]), new Vector3(0f, Nape - LinkLength * i, -0.12f))),
        ];

    public static Func<Vector3, SkinWeights> Skin(Skeleton skeleton) =>
        skeleton.Chain(Vector3.Down, HumanBones.Chest, [.. Links.Select((name, i) => (name, i == 0 ? 0.03f : LinkLength / 2f))]);

    protected override void OnEnabled()
    {
        (lastPlace, wind) = (links[0].Position, Vector3.Zero);
        Array.Fill(directions, Vector3.Down);
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.FrameTime;
        if (seconds <= 0f)
            return;
        SceneObject chest = links[0].Parent!;
        // The wind blows against the motion: at 5 units a second the gust is 0.42 * 5 = 2.1.
        // Dividing by the time is why a frame of no length returns early.
        Vector3 gust = ((lastPlace - links[0].Position) * (WindPerSpeed / seconds)).AtMost(StrongestWind);
        (lastPlace, wind) = (links[0].Position, Vector3.Mix(wind, gust, Maths.Decay(Stiffness / 2f, seconds)));
        // Wraps at 2, not 1, because the sideways wave runs at half the phase and would otherwise
        // jump in mid-cycle.
        flutter = Maths.Wrap(flutter + seconds * (0.45f + 1.1f * wind.Length()), 2f);

        Quaternion above = Quaternion.Identity;
        for (int i = 0; i < links.Length; i++)
        {
            float ripple = (0.03f + 0.16f * wind.Length()) * (0.4f + 0.35f * i), phase = flutter - 0.24f * i;
            Vector3 waving = (chest.Up - chest.Forward) * Rhythm.Sine(phase) + chest.Right * Rhythm.Sine(phase / 2f);
            directions[i] = Vector3.Mix(
                directions[i], (Vector3.Down + wind + waving * ripple).Unit, Maths.Decay(Stiffness - 2f * i, seconds));

            // What would pass through the back slides down it instead.
            Vector3 local = chest.DirectionToLocal(directions[i]);
            // A link pointing straight down has Z 0, so it intrudes by 0.06 and is aimed at (0,
            // -1.06, -0.06).
            float intrusion = MathF.Max(0f, local.Z + Clearance);
            Quaternion turn = Quaternion.Between(Vector3.Down, local - new Vector3(0f, intrusion, intrusion));
            // Both turns are in the chest's space, so the parent's is undone first.
            links[i].LocalRotation = above.Inverted * turn;
            above = turn;
        }
    }
}
