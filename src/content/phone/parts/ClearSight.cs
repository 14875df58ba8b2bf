namespace Morvane.Content;

/// <summary>
/// Holds its object at its parent's place, or nearer to the subject where a wall would come between them. One that goes round
/// him first swings its parent's place about him, level, to the nearest side from which it sees him at its full distance.
/// </summary>
public sealed class ClearSight(SceneObject subject) : Component
{
    private const float Clearance = 0.2f;

    /// <summary>Degrees about him, nearest first, at which a lens that goes round him looks for a clear view.</summary>
    private static readonly float[] Turns = [0f, 30f, -30f, 60f, -60f, 90f, -90f, 120f, -120f, 150f, -150f, 180f];

    /// <summary>
    /// Goes round him to see him from a side that no wall hides. Facing a wall, the lens that shows what he wears would
    /// otherwise be drawn in to just short of it, and stand inside his head.
    /// </summary>
    public bool GoesRound { get; init; }

    private float turn;

    protected override void OnLateFrame()
    {
        Pose stand = Owner.Parent!.Pose;
        if (GoesRound)
        {
            // It keeps the side it has while that stays clear, so that it does not flick between two as he sways.
            if (!IsClear(stand, turn) || turn != 0f && IsClear(stand, 0f))
                turn = ClearestTurn(stand);
            Owner.Rotation = Quaternion.FromYaw(turn) * stand.Rotation;
        }
        Vector3 wanted = Swung(stand, GoesRound ? turn : 0f);
        bool isBlocked = Physics.CastLine(subject.Position, wanted, out Hit wall, Layers.Scenery | LayerSet.Of(Layers.Vehicle));
        Owner.Position = isBlocked ? wall.Point + (subject.Position - wanted).Unit * Clearance : wanted;
    }

    /// <summary>The nearest turn from which it sees him clear, or the one with most room if there is none.</summary>
    private float ClearestTurn(Pose stand)
    {
        float best = 0f, most = -1f;
        foreach (float each in Turns)
        {
            float free = Free(stand, each);
            if (free >= 1f)
                return each;
            if (free > most)
                (best, most) = (each, free);
        }
        return best;
    }

    private Vector3 Swung(Pose stand, float degrees) => subject.Position + Quaternion.FromYaw(degrees) * (stand.Position - subject.Position);

    private bool IsClear(Pose stand, float degrees) => Free(stand, degrees) >= 1f;

    /// <summary>The share of the way out to the swung place that nothing stands in.</summary>
    private float Free(Pose stand, float degrees)
    {
        Vector3 wanted = Swung(stand, degrees);
        float length = subject.Position.DistanceTo(wanted);
        return length <= Maths.Tiny || !Physics.CastLine(subject.Position, wanted, out Hit wall, Layers.Scenery | LayerSet.Of(Layers.Vehicle))
            ? 1f
            : wall.Distance / length;
    }
}
