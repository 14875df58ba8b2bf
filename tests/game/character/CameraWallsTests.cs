namespace Morvane.Tests;

/// <summary>The hero's camera with his back to beach huts, a doorway or a shop under its awning, turned about by the mouse.</summary>
public sealed class CameraWallsTests : HeroTest
{
    /// <summary>A hut as the beach has them: walls 2.4 m high, 2.6 m wide and 2.8 m deep, with its gable facing him.</summary>
    private static void Hut(float x, float z)
    {
        Block(new Vector3(x, 1.2f, z), new Vector3(2.6f, 2.4f, 2.8f));
        foreach (float side in (float[])[-1f, 1f])
        {
            Vector3 from = new(x + side * 1.3f, 2.6f, z), to = new(x, 3.5f, z);
            Pose pose = Pose.Looking((from + to) / 2f, to);
            SceneObject roof = Block(pose.ToWorld(Vector3.Down * 0.2f), new Vector3(2.8f, 0.4f, from.DistanceTo(to)));
            roof.Rotation = pose.Rotation;
        }
    }

    private Camera Lens => Hero.Camera.Lens;

    /// <summary>What one frame of a sweep saw: how fast the lens moved, how high above his feet it stood and how far it looked down.</summary>
    private readonly record struct Seen(float Speed, float Height, float Down, float Pitch, Vector3 Lens);

    /// <summary>
    /// Stands him there, framed from behind, and checks that he is seen whole; then the mouse turns the view up and down at a
    /// degree a frame, and about to either side, as a player looking round would.
    /// </summary>
    private List<Seen> Sweep(Vector3 at, List<string> faults)
    {
        Motor.Teleport(new Pose(at));
        Hero.Camera.Reset();
        RunSeconds(1.5f);
        Vector3 head = Position + Vector3.Up * 1.6f, seenHead = Lens.ToScreen(head + Vector3.Up * 0.2f), seenFeet = Lens.ToScreen(Position);
        if (Lens.Owner.Position.DistanceTo(head) < 0.95f || seenFeet.Z <= 0f || seenFeet.Y < 0f || seenHead.Y > Lens.Size.Y)
            faults.Add($"At {at} the lens at {Lens.Owner.Position} sees his feet at {seenFeet} and the top of his head at {seenHead}.");
        var seen = new List<Seen>();
        float pitch = Hero.Camera.Pitch, yaw = 0f;
        foreach (float to in (float[])[40f, -60f, OrbitCamera.RestingPitch])
        {
            for (; MathF.Abs(pitch - to) > 0.5f; pitch += MathF.Sign(to - pitch))
                Step(new Vector2(0f, -MathF.Sign(to - pitch) / LookPad.DegreesPerPixel));
            for (int frame = 0; frame < 30; frame++)
                Step(Vector2.Zero);
        }
        foreach (float to in (float[])[60f, -60f, 0f])
        {
            for (; MathF.Abs(yaw - to) > 0.5f; yaw += MathF.Sign(to - yaw))
                Step(new Vector2(MathF.Sign(to - yaw) / LookPad.DegreesPerPixel, 0f));
        }
        return seen;

        void Step(Vector2 pixels)
        {
            Vector3 before = Lens.Owner.Position;
            Input.Post(InputEvent.PointerMoved(Display.Centre, pixels));
            RunFrames();
            Vector3 now = Lens.Owner.Position;
            seen.Add(new(now.DistanceTo(before) / Engine.FrameSeconds, now.Y - Position.Y, Maths.Degrees(MathF.Asin(-Lens.Owner.Forward.Y)), Hero.Camera.Pitch, now));
        }
    }

    [Fact]
    public void AlongARowOfHutsAndInADoorwayTheViewFramesHimWholeNeverFromAboveAndNeverJumps()
    {
        var faults = new List<string>();
        List<Seen> open = Sweep(new Vector3(60f, 0f, 0f), faults);
        float most = MathF.Max(6f, open.Max(step => step.Speed)) + 1f;

        // Three huts eave to eave behind him, and a bank's door recess further along: 1.2 m deep, 2.4 m wide, 3 m high.
        for (int i = -1; i <= 1; i++)
            Hut(3.1f * i, -2.4f);
        Block(new Vector3(30f, 6f, -2.6f), new Vector3(12f, 12f, 2f));
        Block(new Vector3(28.2f, 6f, -1.05f), new Vector3(1.2f, 12f, 1.1f));
        Block(new Vector3(31.8f, 6f, -1.05f), new Vector3(1.2f, 12f, 1.1f));
        Block(new Vector3(30f, 7.5f, -1.05f), new Vector3(2.4f, 9f, 1.1f));

        // A shop front with its awning reaching out 1.5 m from under the lintel, 3.3 m up, to its hem 2.75 m up.
        Block(new Vector3(50f, 6f, -2f), new Vector3(12f, 12f, 2f));
        Vector3 root = new(50f, 3.24f, -1f), hem = new(50f, 2.75f, 0.5f);
        Pose cloth = Pose.Looking((root + hem) / 2f, hem);
        Block(cloth.Position, new Vector3(4f, 0.08f, root.DistanceTo(hem)), Layers.Obstacles).Rotation = cloth.Rotation;

        // By the middle of a gable, off to one side of it, at its edge, where two huts meet, in the recess and under the awning.
        foreach (Vector3 at in (Vector3[])[new(0f, 0f, 0f), new(0.8f, 0f, 0f), new(1.3f, 0f, 0f), new(1.55f, 0f, 0f), new(30f, 0f, -0.9f), new(50f, 0f, 0f), new(50f, 0f, -0.4f)])
        {
            List<Seen> here = Sweep(at, faults);
            for (int step = 0; step < here.Count; step++)
            {
                // Never much higher above him than the open street's view at that pitch, nor looking down more steeply than it
                // does there, but as far as keeps his feet in a view from so near, and well short of straight down.
                Seen seen = here[step], there = open[step];
                if (seen.Speed > most || seen.Height > there.Height + 1.5f || seen.Down > MathF.Max(there.Down + 2f, 60f))
                {
                    faults.Add(
                        $"At {at}, looking {seen.Pitch:0} down, the lens from {here[Math.Max(step - 1, 0)].Lens} at {seen.Lens} moved {seen.Speed:0.0} m/s (the open street's fastest {most - 1f:0.0}), " +
                        $"{seen.Height:0.00} m above him ({there.Height:0.00}), looking {seen.Down:0} degrees down ({there.Down:0}).");
                    break;
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
