namespace Morvane.Game;

/// <summary>Pulls him up over a ledge: from a jump, or at the top of a wall or ladder.</summary>
public sealed class LedgeHoist : CharacterAction
{
    public const float Seconds = 0.56f;

    /// <summary>The highest ledge, from his feet, that he can get his hands on.</summary>
    public const float Reach = 1.7f;

    private const float Lowest = 0.35f;
    private const float Fingerhold = 0.12f;
    private const float StepBeyond = 0.85f;
    private const float DropBeyond = 1.3f;
    private const float HandSpan = 0.27f;

    private Vector3 start, edge, landing, ahead;
    private double began;

    private float Progress => Maths.Saturate(Clock.Since(began) / Seconds);

    /// <summary>Goes over the ledge that he faces, if there is one in reach with room on it. It may take over from a climb.</summary>
    public bool TryBegin(Vector3 facing, float wallDistance)
    {
        Vector3 feet = Owner.Position, overhead = feet + Vector3.Up * Reach, beyond = facing * (wallDistance + Fingerhold);
        if (Physics.CastLine(overhead, overhead + beyond, out _, Layers.Scenery)
            || !FindFooting(overhead + beyond, Reach - Lowest, out edge))
            return false;

        // Past a parapet he lands on the roof behind it, rather than balancing on top.
        if (!FindFooting(edge + facing * (StepBeyond - Fingerhold) + Vector3.Up * Lowest, Lowest + DropBeyond, out landing)
            || !HasRoom(landing))
            landing = edge + facing * Fingerhold;
        if (!HasRoom(edge) || !HasRoom(landing))
            return false;

        (start, ahead, began) = (feet, facing, Clock.Now);
        Begin(CharacterStates.Hoist, null);
        Motor.Body.IsKinematic = true;
        return true;
    }

    protected override void Step()
    {
        float t = Progress, top = MathF.Max(edge.Y, landing.Y);
        float height = Maths.Mix(start.Y, top, Maths.Smooth(t / 0.66f)) + (landing.Y - top) * Maths.Smooth(Maths.Fraction(0.72f, 1f, t));
        Vector3 place = Vector3.Mix(start, landing, Maths.Smooth(Maths.Fraction(0.34f, 1f, t))) with { Y = height };
        Motor.Body.MoveTo(new Pose(place, Maths.MixAngle(Owner.Forward.Yaw, ahead.Yaw, 0.4f)));
        if (t >= 1f)
            End();
    }

    protected override void OnIkPass(Animator animator)
    {
        if (!IsActive)
            return;
        float grip = MathF.Min(Maths.Fraction(0f, 0.12f, Progress), Maths.Fraction(0.6f, 0.45f, Progress));
        Vector3 hold = edge + Vector3.Up * 0.04f - ahead * Fingerhold;
        animator.Reach(Limb.LeftHand, hold - Owner.Right * HandSpan, grip);
        animator.Reach(Limb.RightHand, hold + Owner.Right * HandSpan, grip);
    }

    private static bool FindFooting(Vector3 from, float depth, out Vector3 point)
    {
        bool isFound = Physics.CastRay(from, Vector3.Down, out Hit hit, depth, Layers.Scenery) && hit.Normal.Y > 0.6f;
        point = hit.Point;
        return isFound;
    }

    private bool HasRoom(Vector3 feet) => !Physics.AnyInCapsule(
        feet + Vector3.Up * (Motor.Radius + Motor.Clearance), feet + Vector3.Up * (Motor.Height - Motor.Radius),
        Motor.Radius, Layers.Scenery);
}
