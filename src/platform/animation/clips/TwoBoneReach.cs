namespace Morvane.Platform;

/// <summary>Finds how two bones joined by a hinge must turn for their end to touch a goal.</summary>
public static class TwoBoneReach
{
    // A limb locked quite straight has no plane to bend in.
    private const float FullStretch = 0.9995f;

    /// <summary>The upper bone's rotation, and the lower's relative to it. A goal out of reach is pointed at.</summary>
    /// <param name="upper">From the limb's root to the hinge, unturned.</param>
    /// <param name="lower">From the hinge to the end, unturned.</param>
    /// <param name="restBend">The way the hinge points when the unturned limb bends.</param>
    /// <param name="goal">From the limb's root.</param>
    /// <param name="bend">The way the hinge should point.</param>
    public static (Quaternion Upper, Quaternion Lower) Solve(Vector3 upper, Vector3 lower, Vector3 restBend, Vector3 goal, Vector3 bend)
    {
        float first = upper.Length(), second = lower.Length();
        float span = Math.Clamp(goal.Length(), MathF.Abs(first - second) + 1e-3f, (first + second) * FullStretch);
        Vector3 along = goal.Unit == Vector3.Zero ? (upper + lower).Unit : goal.Unit;
        Vector3 outward = bend.OnPlane(along).Unit;
        if (outward == Vector3.Zero)
            outward = (Quaternion.Between(upper + lower, along) * restBend).OnPlane(along).Unit;

        float advance = (first * first - second * second + span * span) / (2f * span);
        Vector3 hinge = along * advance + outward * MathF.Sqrt(MathF.Max(0f, first * first - advance * advance));
        Vector3 restAxis = Vector3.Cross(upper + lower, restBend), axis = Vector3.Cross(along, outward);
        Quaternion upperTurn = Quaternion.Looking(hinge, axis) * Quaternion.Looking(upper, restAxis).Inverted;
        Quaternion lowerTurn = Quaternion.Looking(along * span - hinge, axis) * Quaternion.Looking(lower, restAxis).Inverted;
        return (upperTurn, upperTurn.Inverted * lowerTurn);
    }
}
