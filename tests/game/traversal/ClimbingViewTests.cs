namespace Morvane.Tests;

/// <summary>The hero's camera as he climbs a corner of the yard's walls, by its stacked crates, with the view turned about.</summary>
public sealed class ClimbingViewTests : HeroTest
{
    private Camera Lens => Hero.Camera.Lens;

    /// <summary>
    /// Runs him at the yard's wall in a corner, climbs him 7 m up it and turns the view by the mouse; then he climbs down to the
    /// foot of the wall and lets go. Turned out from the wall, the lens went in between him and it, under him, and looked up at
    /// the sky past his arm for as long as he climbed; and once down it stayed in the corner over his head, looking down on it.
    /// </summary>
    [Theory]
    [InlineData(0f, -40f)]
    [InlineData(60f, 0f)]
    [InlineData(90f, 0f)]
    [InlineData(150f, -30f)]
    [InlineData(180f, -40f)]
    [InlineData(-120f, -50f)]
    [InlineData(-150f, 30f)]
    public void TurnedAboutAsHeClimbsTheViewStaysOutFromTheWallWithAllOfHimInIt(float turn, float up)
    {
        // The yard's walls, 11 m high, meet 3 m ahead of him and 1.9 m to his right; crates stand in the corner behind him.
        Block(new Vector3(0f, 5.5f, 3.6f), new Vector3(20f, 11f, 1.2f), Layers.Crawlable);
        Block(new Vector3(3.6f, 5.5f, 0f), new Vector3(1.2f, 11f, 20f), Layers.Crawlable);
        Block(new Vector3(2.2f, 0.65f, -0.5f), new Vector3(1.5f, 1.3f, 1.5f), Layers.Obstacles);
        Motor.Teleport(new Pose(new Vector3(1.1f, 0f, 0f)));
        Hero.Camera.Reset();
        RunSeconds(1f);
        Hold(Key.W);
        Tap(Key.Space);
        RunUntil(() => Position.Y > 7f);
        Release(Key.W);
        for (int frame = 0; frame < 60; frame++)
        {
            Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(turn / 60f, -up / 60f) / LookPad.DegreesPerPixel));
            RunFrames();
        }
        var faults = new List<string>();
        RunSeconds(1f);
        Check("on the wall", isWhole: true);
        Hold(Key.S);
        RunUntil(() => !Hero.Climb.IsActive);
        Release(Key.S);
        RunSeconds(1.5f);
        // Down, the mouse still looks up as it did, and his feet may drop out of the view, but not his head.
        Check("down at its foot", isWhole: false);
        Assert.True(faults.Count == 0, $"Turned by {turn} and {up} up:\n{string.Join("\n", faults)}");

        void Check(string where, bool isWhole)
        {
            Vector3 head = Position + Vector3.Up * 1.6f, top = Lens.ToScreen(head + Vector3.Up * 0.2f), feet = Lens.ToScreen(Position);
            Vector3 fromHead = Lens.Owner.Position - head;
            float down = Maths.Degrees(MathF.Asin(-Lens.Owner.Forward.Y)), above = Maths.Degrees(MathF.Asin(fromHead.Y / fromHead.Length()));
            if (!OnScreen(top) || isWhole && (!OnScreen(feet) || down < -45f) || fromHead.Length() < 2f || above > 50f || SeesIntoAWall(Lens))
                faults.Add($"{where}, the lens {fromHead:0.00} from his head, looking {down:0} degrees down, sees his head at {top:0} and his feet at {feet:0}.");
        }

        bool OnScreen(Vector3 point) => point.Z > 0f && point.X >= 0f && point.X <= Lens.Size.X && point.Y >= 0f && point.Y <= Lens.Size.Y;
    }
}
