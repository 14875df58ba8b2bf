namespace Morvane.Playtest;

// Steering whatever walks: the mouse turns the view, and W goes where it points.
public sealed partial class Player
{
    private const float CornerReach = 0.7f;
    private const float FastestTurn = 12f;
    private const float FastestWalkingTurn = 50f;
    private const int FramesBetweenPaths = 20;
    private const int FramesUntilStuck = 40;

    private readonly NavigationPath path = new();

    private static SceneObject Body => Steerable.Current?.Owner ?? throw new PlaytestFailure("the player steers nothing");

    private static SceneObject Eye => Camera.Main?.Owner ?? throw new PlaytestFailure("there is no camera");

    /// <summary>A starting place: puts the steered body there without playing the way to it.</summary>
    public void StartAt(Pose pose)
    {
        if (Body.Find<CharacterMotor>() is { } motor)
            motor.Teleport(pose);
        else if (Body.Find<CarController>() is { } car)
            car.PlaceAt(pose);
        else
            Body.Pose = pose;
        Camera.Main?.Owner.FindAbove<OrbitCamera>()?.Reset();
        WaitFrames(3);
    }

    public void WalkTo(SceneObject target, float within = 1f, Func<bool>? until = null, bool sprints = true) =>
        WalkTo(() => target.Position, within, until, sprints);

    public void WalkTo(Vector3 place, float within = 1f, Func<bool>? until = null, bool sprints = true) =>
        WalkTo(() => place, within, until, sprints);

    /// <summary>Walks round obstacles, and jumps when stuck, until he is near a place on the level or something else has come about.</summary>
    public void WalkTo(Func<Vector3> place, float within = 1f, Func<bool>? until = null, bool sprints = true)
    {
        const float SlowestPace = 2f, BrakingDistance = 4f;
        Vector3 checkedAt = Body.Position;
        int frame = 0, corner = 0;
        float patience = Patience + (place() - checkedAt).Length() / SlowestPace;
        RepeatUntil(Stride, () => until?.Invoke() == true || Remaining() <= within, $"he reaches {place():0.0}", patience);
        Release(Key.W);
        Release(Key.Shift);
        Release(Key.Space);
        WaitFrames();

        float Remaining() => Steerable.Current is { } steered ? (place() - steered.Owner.Position).Flat.Length() : float.MaxValue;

        void Stride()
        {
            if (Steerable.Current is null)
                return;
            if (frame++ % FramesBetweenPaths == 0)
            {
                Navigation.FindPath(Body.Position, place(), path);
                corner = 1;
            }
            while (corner < path.Corners.Count && (path.Corners[corner] - Body.Position).Flat.Length() < CornerReach)
                corner++;
            float error = Steer(((corner < path.Corners.Count ? path.Corners[corner] : place()) - Body.Position).Yaw, OrbitCamera.RestingPitch);
            Hold(Key.W, error < FastestWalkingTurn);
            Hold(Key.Shift, sprints && Remaining() > within + BrakingDistance);

            bool isDue = frame % FramesUntilStuck == 0;
            Hold(Key.Space, isDue && checkedAt.DistanceTo(Body.Position) < 0.3f);
            checkedAt = isDue ? Body.Position : checkedAt;
        }
    }

    /// <summary>Turns the view with the mouse until a point lies in its middle.</summary>
    public void LookAt(Vector3 point) => LookAt(() => point);

    public void LookAt(Func<Vector3> point)
    {
        float error = float.MaxValue;
        RepeatUntil(
            () =>
            {
                Vector3 sight = point() - Eye.Position;
                error = Steer(sight.Yaw, sight.AngleTo(Vector3.Up) - 90f);
            },
            () => error < 0.2f,
            $"the view points at {point():0.0}",
            seconds: 5f);
    }

    /// <summary>Turns the view with the mouse until a point is seen at a place on the screen, which may lie past its edge.</summary>
    public void LookToSee(Vector3 point, Vector2 screenPoint, float within = 10f)
    {
        const float Gain = 0.3f;
        Vector2 error = new(float.MaxValue);
        LookAt(point);
        RepeatUntil(
            () =>
            {
                // What is seen moves against the mouse, and a pixel of the window spans about its field of view over its height.
                Vector3 seen = Camera.Main!.ToScreen(point);
                float degreesPerPixel = Camera.Main.FieldOfView / Display.Size.Y;
                error = screenPoint - seen.AsVector2();
                MoveMouse((-error * degreesPerPixel * Gain).AtMost(FastestTurn) / LookPad.DegreesPerPixel);
            },
            () => error.Length() < within,
            $"{point:0.0} is seen at {screenPoint:0}",
            seconds: 5f);
    }

    /// <summary>Turns the view with the mouse to a yaw and a pitch; a positive pitch looks down.</summary>
    public void LookTowards(float yaw, float pitch = OrbitCamera.RestingPitch) =>
        WaitUntil(() => Steer(yaw, pitch) < 0.2f, $"the view turns to {yaw:0}", seconds: 5f);

    /// <summary>One frame's worth of mouse movement. Returns how many degrees were still to go.</summary>
    private float Steer(float yaw, float pitch)
    {
        var error = new Vector2(Maths.Turn(Eye.Forward.Yaw, yaw), -Maths.Turn(Eye.Angles.X, pitch));
        MoveMouse((error * 0.7f).AtMost(FastestTurn) / LookPad.DegreesPerPixel);
        return error.Length();
    }
}
