/*
 * Poses two wing bones on the chest from a running beat and a spread that eases toward 1 in flight
 * and 0 out of it. Bones supplies the pair and Skin binds a mesh to them. The beat runs on while
 * the wings are folded, hidden by a spread of 0.
 */
namespace Morvane.Content;

/// <summary>Beats a winged person's wings in the air and folds them back on the ground, by bones that no clip touches.</summary>
public sealed class WingBeat(Rig rig, FlyMode flight) : Component
{
    private const string Left = "LeftWing", Right = "RightWing";
    private const float Stroke = 34f, Fold = 62f, Droop = 22f, BeatsASecond = 1.7f, BoostBeatsASecond = 3.2f, SpreadRate = 7f;

    private readonly SceneObject left = rig[Left], right = rig[Right];
    private float phase, spread;

    /// <summary>The bones to add to a skeleton.</summary>
    public static (string Name, string? Parent, Vector3 Position)[] Bones =>
        [(Left, HumanBones.Chest, new(-0.05f, 1.35f, -0.15f)), (Right, HumanBones.Chest, new(0.05f, 1.35f, -0.15f))];

    public static Func<Vector3, SkinWeights> Skin(Skeleton skeleton)
    {
        var (onLeft, onRight) = (skeleton.Rigid(Left), skeleton.Rigid(Right));
        // No blending: a point follows one wing wholly, and one at X 0 goes with the right.
        return point => point.X < 0f ? onLeft(point) : onRight(point);
    }

    protected override void OnLateFrame()
    {
        spread = Maths.Mix(spread, flight.IsActive ? 1f : 0f, Maths.Decay(SpreadRate, Clock.FrameTime));
        phase = Maths.Wrap(phase + Clock.FrameTime * (flight.IsBoosting ? BoostBeatsASecond : BeatsASecond), 1f);
        // At spread 0 this is the fold of 62; at 1 it swings about 34 * 0.3 = 10.2.
        float back = Maths.Mix(Fold, Stroke * (0.3f + Rhythm.Sine(phase)), spread);
        float raised = Maths.Mix(-Droop, 0.4f * Stroke * Rhythm.Sine(phase + 0.1f), spread);
        (left.LocalAngles, right.LocalAngles) = (new Vector3(0f, -back, -raised), new Vector3(0f, back, raised));
    }
}
