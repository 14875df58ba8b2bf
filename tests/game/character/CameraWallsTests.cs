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

    /// <summary>Metres a second: about as fast as a lens on a short arm moves as the mouse turns it at a degree a frame.</summary>
    private const float MostSpeed = 6f;

    /// <summary>
    /// Degrees above the level of his head, seen from it, at which the lens may stand at most as it goes over him to his other
    /// side, and how steeply its view may look down there: from straight above it would look down on the top of his head.
    /// </summary>
    private const float MostAboveHisHead = 60f, MostDownCrossing = 45f;

    private Camera Lens => Hero.Camera.Lens;

    /// <summary>What one frame of a sweep saw: how fast the lens moved, how high above his feet it stood and how far it looked down.</summary>
    /// <param name="FeetDown">
    /// How far down the view looks with his feet just inside its bottom: by a wall as tall as the bank's or a shop's, with the lens
    /// beside him, it looks down as far as that to keep him whole, further than the open street's view.
    /// </param>
    private readonly record struct Seen(float Speed, float Height, float Down, float Pitch, Vector3 Lens, float FeetDown);

    /// <summary>
    /// Stands him there, framed from behind, and checks that he is seen: whole in the open, or large with his head in the view
    /// by a wall; then the mouse turns the view up and down at a degree a frame, and about to either side, as a player looking
    /// round would.
    /// </summary>
    private List<Seen> Sweep(Vector3 at, List<string> faults, bool isByAWall = true)
    {
        Motor.Teleport(new Pose(at));
        Hero.Camera.Reset();
        RunSeconds(1.5f);
        Vector3 head = Position + Vector3.Up * 1.6f, seenHead = Lens.ToScreen(head + Vector3.Up * 0.2f), seenFeet = Lens.ToScreen(Position);
        bool isWhole = seenFeet.Z > 0f && seenFeet.Y >= 0f && seenHead.Y <= Lens.Size.Y;
        bool isLarge = seenHead.Z > 0f && seenHead.X is > 0f && seenHead.X < Lens.Size.X && seenHead.Y < Lens.Size.Y
            && seenHead.Y - seenFeet.Y > Lens.Size.Y * 0.45f;
        if (Lens.Owner.Position.DistanceTo(head) < 0.6f || !(isByAWall ? isLarge : isWhole))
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
            float feetDown = Maths.Degrees(MathF.Atan2(now.Y - Position.Y, (now - Position).Flat.Length())) - Lens.FieldOfView * 0.38f;
            seen.Add(new(now.DistanceTo(before) / Engine.FrameSeconds, now.Y - Position.Y, Maths.Degrees(MathF.Asin(-Lens.Owner.Forward.Y)), Hero.Camera.Pitch, now, feetDown));
        }
    }

    [Fact]
    public void AlongARowOfHutsInADoorwayAndHardAgainstAWallTheViewFramesHimLargeNeverFromAboveAndNeverJumps()
    {
        var faults = new List<string>();
        List<Seen> open = Sweep(new Vector3(60f, 0f, 0f), faults, isByAWall: false);

        // Three huts eave to eave behind him, and a bank's front with a door recess: 1.2 m deep, 2.4 m wide, 3 m high.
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

        // A metre from a gable's middle, off to one side of it, at its edge and where two huts meet; in the recess and under the
        // awning; and with his back hard against the gable, the recess's back, the bank's front beside it and the shop front.
        float against = Motor.Capsule.Radius + 0.03f;
        Vector3[] spots =
        [
            new(0f, 0f, 0f), new(0.8f, 0f, 0f), new(1.3f, 0f, 0f), new(1.55f, 0f, 0f), new(30f, 0f, -0.9f), new(50f, 0f, 0f), new(50f, 0f, -0.4f),
            new(0.3f, 0f, -1f + against), new(30f, 0f, -1.6f + against), new(34.5f, 0f, -1.6f + against), new(50f, 0f, -1f + against),
        ];
        foreach (Vector3 at in spots)
        {
            List<Seen> here = Sweep(at, faults);
            for (int step = 0; step < here.Count; step++)
            {
                // Never faster than a lens on a short arm swung round by the mouse, never much higher above him than the open
                // street's view at that pitch, and never looking down more steeply than it does there, or than keeps his feet in view.
                // Only going over his head to his other side, and coming down within a metre of him, does it look down further.
                Seen seen = here[step], there = open[step];
                bool isOverHim = (seen.Lens - at).Flat.Length() < 1f;
                if (seen.Speed > MostSpeed || seen.Height > there.Height + 1.5f || seen.Down > MathF.Max(there.Down, seen.FeetDown) + 2f && !isOverHim)
                {
                    faults.Add(
                        $"At {at}, looking {seen.Pitch:0} down, the lens from {here[Math.Max(step - 1, 0)].Lens} at {seen.Lens} moved {seen.Speed:0.0} m/s, " +
                        $"{seen.Height:0.00} m above him ({there.Height:0.00}), looking {seen.Down:0} degrees down ({there.Down:0}).");
                    break;
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void WithHisBackToAWallHeWalksWhereTheMousePointsAndTheViewEasesOutAsHeStepsAway()
    {
        Block(new Vector3(0f, 6f, -1f - Motor.Capsule.Radius - 0.03f), new Vector3(20f, 12f, 2f));
        RunSeconds(1.5f);
        // Turned a little to one side and then the other, as a player picking his way along the wall would.
        foreach (float degrees in (float[])[25f, -50f])
        {
            for (int frame = 0; frame < 25; frame++)
            {
                Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(degrees / 25f / LookPad.DegreesPerPixel, 0f)));
                RunFrames();
            }
            RunSeconds(1.5f);
            // Turned either way, it stands on the side of him from which he looks away from the wall, not in his head.
            Vector3 head = Position + Vector3.Up * 1.6f, top = Lens.ToScreen(head + Vector3.Up * 0.2f);
            Assert.True(
                Lens.Owner.Position.DistanceTo(head) > 0.6f && top.Z > 0f && top.X > 0f && top.X < Lens.Size.X && top.Y < Lens.Size.Y,
                $"Turned to {Hero.Camera.Yaw:0}, the lens at {Lens.Owner.Position} sees the top of his head at {top}.");
            // He walks where the view looks, and the view keeps looking there as he steps away from the wall.
            float pointed = Hero.Camera.Heading;
            Assert.True(MathF.Abs(Maths.Turn(pointed, Lens.Owner.Forward.Yaw)) < 0.5f, $"The view looks to {Lens.Owner.Forward.Yaw:0}, not {pointed:0}.");
            Hold(Key.W);
            for (int frame = 0; frame < 90; frame++)
            {
                Vector3 lens = Lens.Owner.Position, feet = Position;
                RunFrames();
                float jump = (Lens.Owner.Position - lens - (Position - feet)).Length() / Engine.FrameSeconds;
                Assert.True(jump < MostSpeed, $"The lens jumped at {jump:0.0} m/s past him, {frame} frames after he set off.");
            }
            Release(Key.W);
            Assert.True(MathF.Abs(Maths.Turn(pointed, Position.Yaw)) < 4f, $"He walked off to {Position.Yaw:0}, the mouse pointing to {pointed:0}.");
            Assert.True(MathF.Abs(Maths.Turn(pointed, Lens.Owner.Forward.Yaw)) < 2f, $"Away from the wall the view still looks to {Lens.Owner.Forward.Yaw:0}, not {pointed:0}.");
            Motor.Teleport(new Pose(Vector3.Zero));
            RunSeconds(1.5f);
        }
    }

    [Theory]
    [InlineData("hard against a wall")]
    [InlineData("a metre from a wall")]
    [InlineData("hard against a hut's gable")]
    [InlineData("hard against a shop front under its awning")]
    [InlineData("hard against the yard's wall")]
    public void SweptAcrossTheWallTheLensGoesRoundHimNeverThroughHisHeadAndTheViewStopsWithTheMouse(string where)
    {
        float back = Motor.Capsule.Radius + 0.03f;
        if (where.Contains("gable"))
            Hut(0f, -1.4f - back);
        else if (where.Contains("yard"))
        {
            // A brick wall as high as the yard's, 11 m, that he can crawl up.
            Block(new Vector3(0f, 5.5f, -0.6f - back), new Vector3(20f, 11f, 1.2f), Layers.Crawlable);
        }
        else
            Block(new Vector3(0f, 6f, -1f - back - (where.Contains("metre") ? 0.64f : 0f)), new Vector3(20f, 12f, 2f));
        if (where.Contains("awning"))
        {
            // Reaching out 1.5 m from under the lintel, 3.3 m up, to its hem 2.75 m up.
            Vector3 root = new(0f, 3.24f, -back), hem = new(0f, 2.75f, 1.5f - back);
            Pose cloth = Pose.Looking((root + hem) / 2f, hem);
            Block(cloth.Position, new Vector3(4f, 0.08f, root.DistanceTo(hem)), Layers.Obstacles).Rotation = cloth.Rotation;
        }
        Vector3 at = Vector3.Zero;
        Motor.Teleport(new Pose(at));
        Hero.Camera.Reset();
        RunSeconds(1.5f);
        var faults = new List<string>();
        float yaw = 0f, view = Lens.Owner.Forward.Yaw;
        // Across the wall one way and then the other, at a degree a frame, and still for a second and a half at each end.
        foreach (float to in (float[])[100f, -100f, 0f, -40f])
        {
            for (; MathF.Abs(yaw - to) > 0.5f; yaw += MathF.Sign(to - yaw))
            {
                Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(MathF.Sign(to - yaw) / LookPad.DegreesPerPixel, 0f)));
                RunFrames();
                Vector3 head = Position + Vector3.Up * 1.6f, top = Lens.ToScreen(head + Vector3.Up * 0.2f), shoulder = Lens.ToScreen(head + Vector3.Down * 0.25f);
                float turn = Maths.Turn(view, Lens.Owner.Forward.Yaw);
                view = Lens.Owner.Forward.Yaw;
                if (Lens.Owner.Position.DistanceTo(head) < 0.5f || !Lens.Sees.Contains(Layers.Player) || !OnScreen(top) || !OnScreen(shoulder) || MathF.Abs(turn) > 10f || turn * MathF.Sign(to - yaw) < -0.5f)
                    faults.Add($"Turned to {yaw:0}, the lens {Lens.Owner.Position - Position:0.00} from his feet turned {turn:0.0} and sees his head at {top}, his shoulder at {shoulder}.");
                // Going over him to his other side it sees him from behind and above, never from straight above.
                Vector3 fromHead = Lens.Owner.Position - head;
                float above = Maths.Degrees(MathF.Asin(fromHead.Y / fromHead.Length())), down = Maths.Degrees(MathF.Asin(-Lens.Owner.Forward.Y));
                if (above > MostAboveHisHead || down > MostDownCrossing || SeesIntoAWall(Lens))
                    faults.Add($"Turned to {yaw:0}, the lens {fromHead:0.00} from his head stands {above:0} degrees above it, looking {down:0} degrees down, into a wall: {SeesIntoAWall(Lens)}.");
            }
            float stopped = Lens.Owner.Forward.Yaw;
            RunSeconds(1f);
            view = Lens.Owner.Forward.Yaw;
            if (MathF.Abs(Maths.Turn(stopped, view)) > 0.5f)
                faults.Add($"Stopped at {yaw:0}, the view drifted from {stopped:0.0} to {view:0.0}.");
            Vector3 settled = Lens.Owner.Position;
            RunSeconds(0.5f);
            if (Lens.Owner.Position.DistanceTo(settled) > 0.03f)
                faults.Add($"Stopped at {yaw:0}, the lens drifted from {settled - Position:0.00} to {Lens.Owner.Position - Position:0.00} from his feet.");
        }
        Assert.True(faults.Count == 0, $"{where}:\n{string.Join("\n", faults.Take(12))}");

        bool OnScreen(Vector3 point) => point.Z > 0f && point.X >= 0f && point.X <= Lens.Size.X && point.Y >= 0f && point.Y <= Lens.Size.Y;
    }

    [Theory]
    [InlineData("a wall", 2f)]
    [InlineData("a wall", 4f)]
    [InlineData("a wall", 30f)]
    [InlineData("the yard's wall", 15f)]
    [InlineData("a hut's gable", 30f)]
    public void FlickedAcrossTheWallAtHisBackTheLensCutsToHisOtherSideNeverInOrOverHisHead(string where, float degreesAFrame)
    {
        float back = Motor.Capsule.Radius + 0.03f;
        if (where.Contains("hut"))
            Hut(0f, -1.4f - back);
        else
            Block(new Vector3(0f, 5.5f, -1f - back), new Vector3(20f, 11f, 2f), where.Contains("yard") ? Layers.Crawlable : Layers.Buildings);
        RunSeconds(1.5f);
        var faults = new List<string>();
        // Round to look along the wall, back across him to look along it the other way, and back to looking out from it.
        foreach (float flick in (float[])[120f, -240f, 120f])
        {
            int frames = (int)MathF.Round(MathF.Abs(flick) / degreesAFrame);
            for (int frame = 0; frame < frames + 20; frame++)
            {
                if (frame < frames)
                    Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(MathF.Sign(flick) * degreesAFrame / LookPad.DegreesPerPixel, 0f)));
                RunFrames();
                Vector3 head = Position + Vector3.Up * 1.6f, fromHead = Lens.Owner.Position - head;
                float above = Maths.Degrees(MathF.Asin(fromHead.Y / fromHead.Length()));
                // Too near his head, he is not drawn.
                if (!Lens.Sees.Contains(Layers.Player) || above > MostAboveHisHead)
                    faults.Add($"Flicked by {flick:0}, {frame} frames on, the lens {fromHead:0.00} from his head stands {above:0} degrees above it.");
                // A moment after the mouse stops, he is back in the view.
                Vector3 top = Lens.ToScreen(head + Vector3.Up * 0.2f), shoulder = Lens.ToScreen(head + Vector3.Down * 0.25f);
                if (frame >= frames + 12 && !(OnScreen(top) && OnScreen(shoulder)))
                    faults.Add($"Flicked by {flick:0}, {frame - frames} frames after the mouse stopped, his head is seen at {top}, his shoulder at {shoulder}.");
            }
        }
        Assert.True(faults.Count == 0, $"{where}:\n{string.Join("\n", faults.Take(12))}");

        bool OnScreen(Vector3 point) => point.Z > 0f && point.X >= 0f && point.X <= Lens.Size.X && point.Y >= 0f && point.Y <= Lens.Size.Y;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LookingUpWithACrateAtHisBackTheLensGoesOverItNeverJumpingInOrLookingDown(bool facesTheYardsWall)
    {
        // A stack of crates 1.3 m high whose near side is 1.25 m behind him, and the yard's wall a metre before him.
        Block(new Vector3(0f, 0.65f, 2.9f), new Vector3(1.5f, 1.3f, 1.5f), Layers.Obstacles);
        if (facesTheYardsWall)
            Block(new Vector3(0f, 5.5f, -0.6f), new Vector3(30f, 11f, 1.2f), Layers.Crawlable);
        Motor.Teleport(new Pose(new Vector3(0f, 0f, 0.9f), 180f));
        Hero.Camera.Reset();
        RunSeconds(1.5f);
        var faults = new List<string>();
        // The mouse turns the view up at a degree a frame, and back down.
        foreach (var (up, frames) in ((float, int)[])[(1f, 40), (-1f, 70)])
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Vector3 before = Lens.Owner.Position;
                Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(0f, up / LookPad.DegreesPerPixel)));
                RunFrames();
                Vector3 head = Position + Vector3.Up * 1.6f;
                float speed = Lens.Owner.Position.DistanceTo(before) / Engine.FrameSeconds, down = Maths.Degrees(MathF.Asin(-Lens.Owner.Forward.Y));
                if (speed > MostSpeed || down > MathF.Max(Hero.Camera.Pitch, 0f) + 5f || Lens.Owner.Position.DistanceTo(head) < 1f)
                    faults.Add($"The mouse at {Hero.Camera.Pitch:0}, the lens at {Lens.Owner.Position - head:0.00} from his head moved {speed:0.0} m/s, looking {down:0} degrees down.");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
    }

    [Theory]
    [InlineData(30f, 6)]
    [InlineData(6.5f, 28)]
    public void FacingAWallAndTurnedQuicklyToLookAwayFromItTheViewSettlesWithHimInIt(float degreesAFrame, int frames)
    {
        // He stands hard by the yard's wall, and the mouse swings the view round from looking at it to looking back from it.
        Block(new Vector3(0f, 5.5f, -1.03f - Motor.Capsule.Radius), new Vector3(20f, 11f, 2f), Layers.Crawlable);
        Motor.Teleport(new Pose(Vector3.Zero, 180f));
        Hero.Camera.Reset();
        RunSeconds(1.5f);
        for (int frame = 0; frame < frames; frame++)
        {
            Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(degreesAFrame / LookPad.DegreesPerPixel, 0f)));
            RunFrames();
        }
        RunSeconds(1f);
        Vector3 head = Lens.ToScreen(Position + Vector3.Up * 1.6f);
        Assert.True(head.Z > 0f && head.X > Lens.Size.X * 0.1f && head.X < Lens.Size.X * 0.9f, $"A second after the mouse stopped, his head is seen at {head}.");
    }
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void FacingTheYardsWallAndFlickedRoundHeIsBackInTheViewWithinTwoFrames(int frames)
    {
        // Hard by the yard's wall and facing it, the mouse flicks the view round by 90, 180 and 270 degrees either way.
        Block(new Vector3(0f, 5.5f, -0.6f), new Vector3(40f, 11f, 1.2f), Layers.Crawlable);
        var faults = new List<string>();
        foreach (float flick in (float[])[90f, -90f, 180f, -180f, 270f, -270f])
        {
            Motor.Teleport(new Pose(new Vector3(0f, 0f, 0.35f), 180f));
            Hero.Camera.Reset();
            RunSeconds(1.5f);
            int lost = 0;
            for (int frame = 0; frame < frames + 60; frame++)
            {
                if (frame < frames)
                    Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(flick / frames / LookPad.DegreesPerPixel, 0f)));
                RunFrames();
                Vector3 head = Lens.ToScreen(Position + Vector3.Up * 1.6f), fromHead = Lens.Owner.Position - Position - Vector3.Up * 1.6f;
                bool isSeen = Lens.Sees.Contains(Layers.Player) && head.Z > 0f && head.X >= 0f && head.X <= Lens.Size.X;
                lost = isSeen ? 0 : lost + 1;
                // Nor does it cut to a view down on the top of his head.
                float above = Maths.Degrees(MathF.Asin(fromHead.Y / fromHead.Length()));
                if (lost > 2 || above > MostAboveHisHead)
                {
                    faults.Add($"Flicked by {flick:0} over {frames} frames, {frame} frames on, the lens {fromHead:0.00} from his head, {above:0} degrees above it, sees it at {head:0}.");
                    break;
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.4f)]
    [InlineData(1.9f)]
    public void FlickedOntoAnEndHutsSideTheViewSettlesAsIfItHadStoodThere(float along)
    {
        // A row of three huts, and he stands 0.8 m out from the end one's outer side, by its middle, its corner or past it.
        for (int i = -1; i <= 1; i++)
            Hut(3.1f * i, 0f);
        Vector3 at = new(3.1f + 1.3f + 0.8f, 0f, along);
        var faults = new List<string>();
        // Put there looking straight out from the side, the lens comes to rest as far from his head as that wall lets it, and
        // flicked there it must come as far: once it rested 0.59 m from it, and his head filled a third of the view.
        Motor.Teleport(new Pose(at, 90f));
        Hero.Camera.Reset();
        RunSeconds(2f);
        float settled = Lens.Owner.Position.DistanceTo(Position + Vector3.Up * 1.6f);
        foreach (float flick in (float[])[90f, -90f, 180f, -180f, 270f, -270f])
        {
            // Flicked round in a tenth of a second onto looking out from the side, it comes to rest no nearer, and with him in view.
            FlickOnto(at, flick);
            RunSeconds(2f);
            Vector3 head = Position + Vector3.Up * 1.6f, seen = Lens.ToScreen(head);
            float near = Lens.Owner.Position.DistanceTo(head);
            if (near < MathF.Max(settled - 0.03f, 0.6f) || seen.Z <= 0f || seen.X < 0f || seen.X > Lens.Size.X)
                faults.Add($"Flicked by {flick:0}, the lens rests {near:0.00} m from his head ({settled:0.00} m put there), which is seen at {seen:0}.");
        }
        Assert.True(faults.Count == 0, $"{along} m along:\n{string.Join("\n", faults)}");
    }

    [Theory]
    [InlineData(0f, 0.25f, true)]
    [InlineData(0.6f, 1f / 3f, false)]
    public void FlickedOntoAnEndHutsSideCloseBehindHimTheViewStandsOffToHisOpenSideAndNeverJumpsAsTheMouseTurnsOn(float along, float mostShare, bool isWaistSeen)
    {
        // A row of three huts, and he stands 0.8 m out from the end one's outer side: close behind him, with a little room. By its
        // middle the side runs on past where the lens stands off, either way; nearer its corner it runs on only the one way, and
        // the lens stands off only as far as the side runs on there, and with the way ahead past him his waist may be below the view.
        for (int i = -1; i <= 1; i++)
            Hut(3.1f * i, 0f);
        Vector3 at = new(3.1f + 1.3f + 0.8f, 0f, along);
        var faults = new List<string>();
        foreach (float flick in (float[])[90f, -90f, 180f, 270f, -270f])
        {
            FlickOnto(at, flick);
            // Settling once the flick has cut it across, it eases out no faster than the mouse would swing it.
            RunFrames();
            float fastest = 0f;
            for (int frame = 0; frame < (int)MathF.Round(2.5f / Engine.FrameSeconds); frame++)
            {
                Vector3 before = Lens.Owner.Position;
                RunFrames();
                fastest = MathF.Max(fastest, Lens.Owner.Position.DistanceTo(before) / Engine.FrameSeconds);
            }
            // His head, chin to crown, fills no more than a quarter of the view's height, and his waist is in it: once it took a
            // third, with his head and back filling the view. The way ahead, 8 m on at his eyes' height, is in it beside him.
            Vector3 chin = Lens.ToScreen(Position + Vector3.Up * 1.5f), crown = Lens.ToScreen(Position + Vector3.Up * 1.8f);
            Vector3 waist = Lens.ToScreen(Position + Vector3.Up * 1f);
            Vector3 way = Lens.ToScreen(Position + Vector3.Up * 1.6f + Quaternion.FromYaw(Hero.Camera.Heading) * Vector3.Forward * 8f);
            float share = MathF.Abs(crown.Y - chin.Y) / Lens.Size.Y;
            bool isAside = MathF.Abs(way.X - crown.X) > Lens.Size.X * 0.15f;
            if (share > mostShare || !OnScreen(crown) || isWaistSeen && !OnScreen(waist) || !OnScreen(way) || !isAside || fastest > MostSpeed)
                faults.Add($"Flicked by {flick:0}, the lens {Lens.Owner.Position - Position:0.00} from his feet sees his head fill {share:0.00} of the view, " +
                    $"crown at {crown:0}, waist at {waist:0}, the way ahead at {way:0}, settling at up to {fastest:0.0} m/s.");

            // Turned on along the wall and back at a degree a frame, it goes back to his shoulder no faster than the mouse swings it.
            float yaw = 0f;
            foreach (float to in (float[])[-40f, 0f])
            {
                for (; MathF.Abs(yaw - to) > 0.5f; yaw += MathF.Sign(to - yaw))
                {
                    Vector3 before = Lens.Owner.Position;
                    Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(MathF.Sign(to - yaw) / LookPad.DegreesPerPixel, 0f)));
                    RunFrames();
                    float speed = Lens.Owner.Position.DistanceTo(before) / Engine.FrameSeconds;
                    if (speed > MostSpeed)
                    {
                        faults.Add($"Flicked by {flick:0} and turned on {yaw:0}, the lens moved {speed:0.0} m/s.");
                        break;
                    }
                }
            }
        }
        Assert.True(faults.Count == 0, $"{along} m along:\n{string.Join("\n", faults)}");

        bool OnScreen(Vector3 point) => point.Z > 0f && point.X >= 0f && point.X <= Lens.Size.X && point.Y >= 0f && point.Y <= Lens.Size.Y;
    }
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-10f, 0f)]
    [InlineData(8f, 270f)]
    [InlineData(12f, 270f)]
    [InlineData(0f, -270f)]
    [InlineData(8f, -270f)]
    public void WalkedSidewaysIntoAnEndHutsSideOrFlickedRoundThereHeIsSoonSeenMostlyWithHisHeadFillingLessThanAThird(float askew, float flick)
    {
        // A row of three huts. He stands 1.2 m out from the end one's outer side, the view at his back looking along it with the
        // side at his right, or turned a little either way from it, and walks right into it for two seconds: looking askew away
        // from it he slides along it and round its back corner to behind the slot between it and the next hut.
        for (int i = -1; i <= 1; i++)
            Hut(3.1f * i, 0f);
        Motor.Teleport(new Pose(new Vector3(-3.1f - 1.3f - 1.2f, 0f, 0.3f), askew));
        Hero.Camera.Reset();
        RunSeconds(1.5f);
        Hold(Key.D);
        RunSeconds(2f);
        Release(Key.D);
        RunSeconds(1.5f);
        // Then the mouse flicks the view round in a tenth of a second, if at all.
        for (int frame = 0; frame < (flick == 0f ? 0 : 6); frame++)
        {
            Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(flick / 6f / LookPad.DegreesPerPixel, 0f)));
            RunFrames();
        }
        var faults = new List<string>();
        foreach (float after in (float[])[1f, 1.5f])
        {
            RunSeconds(after);
            // His head, from his chin 1.5 m up to his crown 1.8 m up, fills less than a third of the view's height, and his
            // head and waist are in it.
            Vector3 chin = Lens.ToScreen(Position + Vector3.Up * 1.5f), crown = Lens.ToScreen(Position + Vector3.Up * 1.8f);
            Vector3 waist = Lens.ToScreen(Position + Vector3.Up * 1f);
            float share = MathF.Abs(crown.Y - chin.Y) / Lens.Size.Y;
            if (share >= 1f / 3f || !OnScreen(crown) || !OnScreen(waist) || !Lens.Sees.Contains(Layers.Player))
                faults.Add($"{after} s on, the lens {Lens.Owner.Position - Position - Vector3.Up * 1.6f:0.00} from his head sees it fill {share:0.00} of the view, his crown at {crown:0} and waist at {waist:0}.");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        bool OnScreen(Vector3 point) => point.Z > 0f && point.X >= 0f && point.X <= Lens.Size.X && point.Y >= 0f && point.Y <= Lens.Size.Y;
    }

    /// <summary>Of twenty points on him, how many a wall's edge may hide: a column of them, at the side of him nearest it.</summary>
    private const int SmallPart = 4;

    [Theory]
    [InlineData(0f, 0.3f, 1.2f)]
    [InlineData(-10f, 0.3f, 1.2f)]
    [InlineData(-15f, 0.3f, 1.2f)]
    [InlineData(-30f, 0.3f, 1.2f)]
    [InlineData(-20f, -1f, 0.5f)]
    [InlineData(-20f, 0.3f, 0.5f)]
    [InlineData(-10f, 0.3f, 2.5f)]
    [InlineData(-5f, 1f, 0.5f)]
    [InlineData(10f, 0.3f, 1.2f)]
    public void WalkedSidewaysAlongAnEndHutsSideAndRoundItsCornerNoWallHidesMoreThanASmallPartOfHimInAnyFrame(float askew, float along, float outFrom)
    {
        // The same row of huts. He stands out from the end one's outer side, by its middle, its back or its front, the view at his
        // back looking along it or turned a little away from it or towards it, and walks right into it for two seconds, sliding
        // along it and round its back corner when turned away; and stops. Going round the corner, the lens came in behind him, or
        // moved aside, only once the corner stood over him, and for up to five frames it hid three fifths of him.
        for (int i = -1; i <= 1; i++)
            Hut(3.1f * i, 0f);
        Motor.Teleport(new Pose(new Vector3(-3.1f - 1.3f - outFrom, 0f, along), askew));
        Hero.Camera.Reset();
        RunSeconds(1.5f);
        var faults = new List<string>();
        int frames = (int)MathF.Round(3.5f / Engine.FrameSeconds);
        Hold(Key.D);
        for (int frame = 0; frame < frames; frame++)
        {
            if (frame == (int)MathF.Round(2f / Engine.FrameSeconds))
                Release(Key.D);
            RunFrames();
            int hidden = HiddenFrom(Lens, LayerSet.Of(Layers.Buildings));
            if (hidden > SmallPart)
            {
                faults.Add($"{frame} frames on, the lens {Lens.Owner.Position - Position:0.00} from his feet has a wall over {hidden} of 20 points on him.");
                break;
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Stands him at a place turned away by a flick, lets the view settle there, and flicks the mouse round by it in a tenth of a
    /// second, so that the view ends looking out along 90 degrees.
    /// </summary>
    private void FlickOnto(Vector3 at, float flick)
    {
        Motor.Teleport(new Pose(at, 90f - flick));
        Hero.Camera.Reset();
        RunSeconds(1.5f);
        for (int frame = 0; frame < 6; frame++)
        {
            Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(flick / 6f / LookPad.DegreesPerPixel, 0f)));
            RunFrames();
        }
    }
}

/// <summary>The hero's camera with his back to a wall as tall as the yard's, a tower's or a shop front's.</summary>
public sealed class CameraTallWallTests : HeroTest
{
    private Camera Lens => Hero.Camera.Lens;

    /// <summary>Puts up the wall, its face so far behind his back, and a shop's awning over him if asked.</summary>
    private void Wall(string kind, float gap)
    {
        float back = Motor.Capsule.Radius + gap;
        (int layer, float height) = kind switch { "the yard's wall" => (Layers.Crawlable, 11f), "a tower's face" => (Layers.Buildings, 40f), _ => (Layers.Buildings, 12f) };
        Block(new Vector3(0f, height / 2f, -0.6f - back), new Vector3(30f, height, 1.2f), layer);
        if (kind.Contains("awning"))
        {
            // Reaching out 1.5 m from under the lintel, 3.3 m up, to its hem 2.75 m up.
            Vector3 root = new(0f, 3.24f, -back), hem = new(0f, 2.75f, 1.5f - back);
            Pose cloth = Pose.Looking((root + hem) / 2f, hem);
            Block(cloth.Position, new Vector3(4f, 0.08f, root.DistanceTo(hem)), Layers.Obstacles).Rotation = cloth.Rotation;
        }
        Motor.Teleport(new Pose(Vector3.Zero));
        Hero.Camera.Reset();
        RunSeconds(2f);
    }

    // With his back to the yard's wall the lens stood beside his head, level, his head a third of the view and his knees
    // below its bottom; under an awning at a shop front as much. He is seen whole now, the ground round his feet and the
    // way ahead past him.
    [Theory]
    [InlineData("the yard's wall", 0.03f)]
    [InlineData("the yard's wall", 0.6f)]
    [InlineData("the yard's wall", 1f)]
    [InlineData("a tower's face", 0.03f)]
    [InlineData("a tower's face", 1.5f)]
    [InlineData("a shop front under its awning", 0.03f)]
    [InlineData("a shop front under its awning", 0.6f)]
    public void WithHisBackToATallWallHeIsSeenWholeWithTheGroundRoundHim(string kind, float gap)
    {
        Wall(kind, gap);
        Vector3 feet = Lens.ToScreen(Position), crown = Lens.ToScreen(Position + Vector3.Up * 1.8f), chin = Lens.ToScreen(Position + Vector3.Up * 1.5f);
        Vector3 way = Lens.ToScreen(Position + Vector3.Up * 1.6f + Quaternion.FromYaw(Hero.Camera.Heading) * Vector3.Forward * 8f);
        float head = (crown.Y - chin.Y) / Lens.Size.Y;
        Assert.True(
            OnScreen(feet) && OnScreen(crown) && OnScreen(way) && head <= 0.25f && Lens.Sees.Contains(Layers.Player),
            $"The lens {Lens.Owner.Position - Position:0.00} from his feet sees them at {feet:0}, his crown at {crown:0}, his head filling {head:0.00} of the view, the way ahead at {way:0}.");
    }

    // Tilted up a little with his back to the yard's wall, the lens went down the wall to his knees and looked up at him
    // from beside them, 58 degrees up for the mouse's 10.
    [Theory]
    [InlineData("the yard's wall", 0.03f, -10f)]
    [InlineData("the yard's wall", 0.03f, -20f)]
    [InlineData("the yard's wall", 0.6f, -10f)]
    [InlineData("a tower's face", 0.6f, -20f)]
    public void TiltedUpWithHisBackToATallWallTheViewLooksUpAboutAsFarAsTheMouse(string kind, float gap, float pitch)
    {
        Wall(kind, gap);
        for (float at = Hero.Camera.Pitch; at > pitch + 0.5f; at--)
        {
            Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(0f, 1f / LookPad.DegreesPerPixel)));
            RunFrames();
        }
        RunSeconds(1f);
        float up = Maths.Degrees(MathF.Asin(Lens.Owner.Forward.Y));
        Vector3 crown = Lens.ToScreen(Position + Vector3.Up * 1.8f), waist = Lens.ToScreen(Position + Vector3.Up * 1f);
        Assert.True(
            up <= -Hero.Camera.Pitch + 10f && OnScreen(crown) && OnScreen(waist),
            $"The mouse at {-Hero.Camera.Pitch:0} up, the lens {Lens.Owner.Position - Position:0.00} from his feet looks {up:0} up, his crown at {crown:0}, his waist at {waist:0}.");
    }

    private bool OnScreen(Vector3 point) => point.Z > 0f && point.X >= 0f && point.X <= Lens.Size.X && point.Y >= 0f && point.Y <= Lens.Size.Y;
}
