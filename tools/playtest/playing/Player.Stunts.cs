namespace Morvane.Playtest;

// The ramps of the stunt mode.
public sealed partial class Player
{
    private const float RampPatience = 120f;

    // What a driver trusts the tyres with in a flat bend at nitro speed, and how hard he slows for one, in metres a second squared.
    private const float BendGrip = 14f, BendBraking = 12f;
    private const float BendPreview = 150f;

    public Megaramp_Manager Stunts => Megaramp_Manager.instance ?? throw new PlaytestFailure($"expected the stunt mode{Whereabouts()}");

    /// <summary>Takes the hero on show, walks to the car and gets in.</summary>
    public void BoardRampCar()
    {
        WaitUntil(() => ControlNamed("Select") is not null, "a hero can be chosen");
        Press(Key.Enter);
        Wait(0.3f);
        WalkTo(Lookup.First<Stayable>()!.Owner, within: 0f, until: () => ControlNamed("Drive") is not null);
        EnterCar();
        WaitUntil(() => Stunts.VdkCanvas.IsShown, "the driving HUD shows");
    }

    /// <summary>
    /// Keeps to the middle of the ramp at full throttle, lifting off and braking where a bend ahead is too sharp for his speed,
    /// until he finishes or is in the sea.
    /// </summary>
    public void DriveRamp(bool usesNitro = true, Action? meanwhile = null)
    {
        const float LookSeconds = 0.55f, LeastLook = 14f, Slack = 0.06f;
        RampSlice[] line = [.. RampCourses.All[Stunts.Level_Index].Decks.SelectMany(deck => deck)];
        float[] bends = Bends(line);
        CarController car = Car;
        int nearest = 0;
        RepeatUntil(Drive, () => !Stunts.VdkCanvas.IsShown, "the run ends", RampPatience);
        ReleaseAll();

        void Drive()
        {
            while (nearest < line.Length - 1 && line[nearest].Pose.ToLocal(car.Owner.Position).Z > 0f)
                nearest++;
            bool isTooFast = car.IsGrounded && car.Speed * car.Speed > FastestFor(bends, nearest);
            Hold(Key.W, !isTooFast);
            Hold(Key.Shift, usesNitro && !isTooFast);
            Hold(Key.S, isTooFast);

            float look = MathF.Max(LeastLook, car.Speed * LookSeconds);
            Vector3 ahead = line[Math.Min(nearest + (int)(look / RampSlice.Spacing), line.Length - 1)].Pose.Position - car.Owner.Position;
            Vector3 up = car.IsGrounded ? car.Owner.Up : Vector3.Up, side = Vector3.Cross(up, car.Body.Velocity).Unit;
            float curvature = 2f * Vector3.Dot(ahead, side) / ahead.LengthSquared();
            float wheel = curvature / car.TightestTurn(car.Speed) * (car.IsGrounded ? 1f : 8f);
            SteerByKeys(wheel, Slack);
            meanwhile?.Invoke();
        }
    }

    /// <summary>How sharply the line turns at each slice, as one over its radius; nothing in a loop, which is taken flat out.</summary>
    private static float[] Bends(RampSlice[] line)
    {
        var bends = new float[line.Length];
        for (int i = 0; i < line.Length - 1; i++)
        {
            (Pose here, Pose next) = (line[i].Pose, line[i + 1].Pose);
            bool isLevel = (here.Rotation * Vector3.Up).Y > 0.9f;
            bends[i] = isLevel ? Maths.Radians(here.Forward.Flat.AngleTo(next.Forward.Flat)) / RampSlice.Spacing : 0f;
        }
        return bends;
    }

    /// <summary>The square of the speed from which the bends ahead can still be slowed for.</summary>
    private static float FastestFor(float[] bends, int from)
    {
        float fastest = float.MaxValue;
        for (int i = from; i < Math.Min(bends.Length, from + (int)(BendPreview / RampSlice.Spacing)); i++)
        {
            float safe = BendGrip / MathF.Max(bends[i], Maths.Tiny);
            fastest = MathF.Min(fastest, safe + 2f * BendBraking * (i - from) * RampSlice.Spacing);
        }
        return fastest;
    }
}
