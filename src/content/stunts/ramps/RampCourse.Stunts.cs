namespace Morvane.Content;

// Jumps and loops.
public sealed partial class RampCourse
{
    private const float LipLength = 15f, RunUp = 24f, LandingSlope = -11f, LandingWidening = 1.7f;

    /// <summary>A landing is long enough for a car this much faster than a good run.</summary>
    private const float Overspeed = 1.15f;
    private const float BoostedShare = 0.92f, ArcStep = 0.02f;
    private const int CoinsInTheAir = 7;
    private const float LoopRadius = 36f, LoopSpeed = 76f, LoopRunUp = 60f, LoopClearance = 5f;

    /// <summary>The kickers and the run-ups to the loops, with the speed that each brings a car up to.</summary>
    public List<(RampSlice[] Slices, float LeastSpeed)> Boosters { get; } = [];

    /// <summary>The lips from which the flight is filmed.</summary>
    public List<RampSlice> FilmedLips { get; } = [];

    /// <summary>Where each loop begins.</summary>
    public List<RampSlice> Loops { get; } = [];

    public RampCourse Jump(RampJump jump)
    {
        Gantry(jump.IsBoosted ? "JUMP" : "NITRO");
        int first = decks[^1].Count;
        Straight(RunUp).Tip(jump.Kick).Straight(LipLength);
        Boosters.Add(([.. decks[^1][first..]], jump.IsBoosted ? jump.Speed * BoostedShare : 0f));
        Pose lip = End.Pose;
        if (jump.IsFilmed)
            FilmedLips.Add(End);

        position += Quaternion.FromYaw(heading) * new Vector3(jump.Offset, -jump.Drop, jump.Gap);
        (climb, width) = (LandingSlope, usualWidth * LandingWidening);
        BeginDeck();
        HangCoins(Arc(lip, jump.Speed), lip.Rotation * Vector3.Right * jump.Offset);
        Lay(position.DistanceTo(Arc(lip, jump.Speed * Overspeed)[^1]), climb, 0f, width);
        return Tip(0f).Straight(RunUp);
    }

    /// <summary>A full loop from a level deck. It winds to the right round its axis, so a car that keeps straight follows it.</summary>
    public RampCourse Loop()
    {
        Gantry("LOOP");
        int first = decks[^1].Count;
        Straight(LoopRunUp);
        Boosters.Add(([.. decks[^1][first..]], LoopSpeed));
        Loops.Add(End);

        int steps = (int)(MathF.Tau * LoopRadius / RampSlice.Spacing);
        float skew = Maths.Degrees(MathF.Asin((width + LoopClearance) / (steps * RampSlice.Spacing)));
        Vector3 axis = Quaternion.FromYaw(heading - skew) * Vector3.Right;
        pieceStart = decks[^1].Count - 1;
        for (int step = 1; step <= steps; step++)
            Advance(End.Pose.Forward, Quaternion.About(axis, -360f * step / steps) * Facing);
        return this;
    }

    /// <summary>The flight from a lip down to the slope of the deck that has just been begun.</summary>
    private List<Vector3> Arc(Pose lip, float speed)
    {
        List<Vector3> arc = [lip.Position];
        Vector3 velocity = lip.Forward * speed;
        while (velocity.Y > 0f || End.Pose.ToLocal(arc[^1]).Y > 0f)
        {
            velocity += (Physics.Gravity * HandleTyreGrip.Heaviness - velocity * RampCar.Drag) * ArcStep;
            arc.Add(arc[^1] + velocity * ArcStep);
        }
        return arc;
    }

    private void HangCoins(List<Vector3> arc, Vector3 drift)
    {
        for (int i = 1; i <= CoinsInTheAir; i++)
        {
            float t = i / (CoinsInTheAir + 3f);
            Coins.Add(arc[(int)(t * arc.Count)] + drift * t * t + Vector3.Up * CoinHeight);
        }
    }
}
