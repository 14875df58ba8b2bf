namespace Morvane.Game;

// The fall of a body that drops dead is posed, and nothing stops a pose: he would fall into a car or a wall at his back. So
// as he goes down he turns to where there is room to lie, by as little as will do.
public abstract partial class CharacterMotor
{
    // Along the ground from his feet, as he lies on his back: to the crown of his head behind, and to his toes ahead.
    private const float LyingBehind = 1.05f, LyingAhead = 0.9f;

    // Clear of kerbs, and below the sills of cars.
    private const float LyingHeight = 0.42f, LyingGirth = 0.25f;

    private const float FallTurnResponse = 12f;

    private static readonly float[] FallTurns = [0f, 45f, -45f, 90f, -90f, 135f, -135f, 180f];

    /// <summary>What a fallen body may not lie in.</summary>
    private static readonly LayerSet LyingBlockers = Layers.Scenery | LayerSet.Of(Layers.Vehicle, Layers.Obstacles);

    private float? fallYaw;

    private void TurnToFall()
    {
        float yaw = Owner.Forward.Yaw;
        fallYaw ??= RoomToLie(yaw);
        Owner.Rotation = Quaternion.FromYaw(Maths.MixAngle(yaw, fallYaw.Value, Maths.Decay(FallTurnResponse, Clock.StepTime)));
    }

    /// <summary>The heading nearest to his own at which he has room to lie, or his own if there is none.</summary>
    private float RoomToLie(float yaw)
    {
        Vector3 over = Owner.Position + Vector3.Up * LyingHeight;
        foreach (float turn in FallTurns)
        {
            Vector3 ahead = Quaternion.FromYaw(yaw + turn) * Vector3.Forward;
            if (!Physics.AnyInCapsule(over + ahead * LyingAhead, over - ahead * LyingBehind, LyingGirth, LyingBlockers, except: Owner))
                return yaw + turn;
        }
        return yaw;
    }
}
