namespace Morvane.Playtest;

// The ramps of the stunt mode.
public sealed partial class Player
{
    private const float RampPatience = 120f;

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

    /// <summary>Keeps to the middle of the ramp at full throttle, until he finishes or is in the sea.</summary>
    public void DriveRamp(bool usesNitro = true, Action? meanwhile = null)
    {
        const float LookSeconds = 0.55f, LeastLook = 14f, Slack = 0.06f;
        RampSlice[] line = [.. RampCourses.All[Stunts.Level_Index].Decks.SelectMany(deck => deck)];
        CarController car = Car;
        int nearest = 0;
        Hold(Key.W);
        Hold(Key.Shift, usesNitro);
        RepeatUntil(Steer, () => !Stunts.VdkCanvas.IsShown, "the run ends", RampPatience);
        ReleaseAll();

        void Steer()
        {
            while (nearest < line.Length - 1 && line[nearest].Pose.ToLocal(car.Owner.Position).Z > 0f)
                nearest++;
            float look = MathF.Max(LeastLook, car.Speed * LookSeconds);
            Vector3 ahead = line[Math.Min(nearest + (int)(look / RampSlice.Spacing), line.Length - 1)].Pose.Position - car.Owner.Position;
            Vector3 up = car.IsGrounded ? car.Owner.Up : Vector3.Up, side = Vector3.Cross(up, car.Body.Velocity).Unit;
            float curvature = 2f * Vector3.Dot(ahead, side) / ahead.LengthSquared();
            float wheel = curvature / car.TightestTurn(car.Speed) * (car.IsGrounded ? 1f : 8f);
            Hold(Key.D, wheel > Slack && wheel >= car.Steering);
            Hold(Key.A, wheel < -Slack && wheel <= car.Steering);
            meanwhile?.Invoke();
        }
    }
}
