namespace Morvane.Content;

/// <summary>
/// Getting in, sitting and getting out. A seat's origin is <see cref="HipHeight"/> below the sitter's hips, and the keys are
/// written in its space, for a door on the left.
/// </summary>
public static class HeroRiding
{
    public const float HipHeight = 0.5f;

    /// <summary>When a hinged door is pulled, is wide, starts to shut and has shut. Getting out is getting in backward, so it fits both.</summary>
    public const float DoorPulled = 0.12f, DoorWide = 0.32f, DoorPushed = 0.64f, DoorShut = 0.82f;

    /// <summary>Where one stands to get in, from the seat of a car and of the motorbike.</summary>
    public const float BehindSeat = 0.5f, BehindSaddle = 0.1f;

    private const float SeatSeconds = 0.98f;

    public static Stance Reclining { get; } = Sitting(-12f, new(0.17f, 0.37f, 0.4f), new(0.13f, -0.13f, 0.69f));

    public static Stance Upright { get; } = Sitting(-12f, new(0.17f, 0.37f, 0.4f), new(0.13f, -0.41f, 0.59f));

    public static Stance Astride { get; } = Sitting(32f, new(0.31f, 0.11f, 0.63f), new(0.26f, -0.47f, 0.08f)).Lean(14f).Wrists(70f);

    public static Clip LowEnter => field ??= ThroughDoor(nameof(EnterAnimation.Low_Enter_L), Reclining, ground: 0f, sill: new(-0.2f, 0.27f, 0.4f),
        stooping: new(-0.72f, 0.74f, -0.05f), settling: new(-0.2f, 0.53f, 0f), pedal: 0.28f, duck: 48f);

    public static Clip StepEnter => field ??= ThroughDoor(nameof(EnterAnimation.Step_Enter_L), Upright, ground: -0.55f, sill: new(-0.5f, -0.1f, 0.2f),
        stooping: new(-0.85f, 0.46f, -0.12f), settling: new(-0.32f, 0.55f, 0f), pedal: 0f, duck: 34f);

    /// <summary>He takes the bars and swings his right leg over the tail.</summary>
    public static Clip Mount => field ??= new Boarding(nameof(EnterAnimation.Bend_Enter), new(-0.62f, -0.46f, -BehindSaddle))
        .Key(0.14f, new(-0.58f, 0.48f, -0.08f), 0f, new(-0.62f, -0.46f, 0.02f), new(-0.48f, -0.46f, -0.15f),
            new(-0.31f, 0.61f, 0.5f), new(-0.05f, 0.62f, 0.4f), pose => pose.Tilt(22f).Lean(16f).Turn(15f))
        .Key(0.32f, new(-0.42f, 0.5f, -0.06f), 0.1f, new(-0.56f, -0.44f, 0.02f), new(-0.12f, 0.58f, -0.72f),
            new(-0.31f, 0.61f, 0.63f), new(0.2f, 0.61f, 0.6f), pose => pose.Tilt(52f, -14f).Lean(14f).Turn(10f))
        .Key(0.48f, new(-0.14f, 0.55f, -0.02f), 0.7f, new(-0.45f, -0.3f, 0.04f), new(0.4f, 0.16f, -0.3f),
            new(-0.31f, 0.61f, 0.63f), new(0.31f, 0.61f, 0.63f), pose => pose.Tilt(42f).Lean(14f).Fists())
        .Settle(0.64f, 0.76f, Astride);

    /// <summary>A rap on the door, which lasts until it has slid open.</summary>
    public static Clip Knock => field ??= Stance.Standing.Begin("Knock")
        .At(0.12f, pose => pose.RightHand(0.2f, 1.4f, 0.48f, 20f).RightGrip(1f).Lean(5f))
        .Recover(0.34f);

    /// <summary>These two last a second, to be slowed to the length of the way to each seat.</summary>
    public static Clip BusEnter => field ??= Striding(Stance.Standing.Begin(nameof(EnterAnimation.Bus_Enter)), from: 0f)
        .At(0.86f, Stance.Standing.Toward(Upright, 0.75f).Lean(22f)).At(1f, Upright).End();

    /// <inheritdoc cref="BusEnter"/>
    public static Clip BusExit => field ??=
        Striding(Upright.Begin(nameof(ExitAnimation.Bus_Exit)).At(0.14f, Stance.Standing.Toward(Upright, 0.75f).Lean(22f)), from: 0.2f)
            .At(1f, Stance.Standing).End();

    /// <summary>A somersault over the roof. It lasts a second, to be fitted to the leap.</summary>
    public static Clip Vault => field ??= Stance.Standing.Crouch(0.16f).Tilt(14f).Legs(20f, 6f, 40f).Arms(130f, 25f, 20f)
        .Begin(RiderParameters.VaultState)
        .At(0.22f, pose => pose.Crouch(0f).Tumble(70f).Lean(45f).Legs(105f, 10f, 125f).Ankles(30f).Arms(62f, 18f, 105f, 15f).Fists())
        .At(0.68f, pose => pose.Tumble(300f), Pace.Steady)
        .At(0.88f, pose => pose.Tumble(360f).Lean(10f).Legs(28f, 8f, 36f).Ankles(0f).Arms(30f, 55f, 30f))
        .At(1f, Stance.Standing.Tumble(360f).Crouch(0.16f).Lean(14f))
        .End();

    public static Clip Riding(Stance posture, string name, float twist = 0f) =>
        posture.Cycle(name, 3.2f, (pose, phase) => pose.Twist(twist).Shrug(1.5f * Rhythm.Sine(phase)));

    public static Clip Shifting(Stance posture, string name, float push) => posture.Begin(name)
        .At(0.16f, pose => pose.RightHand(0.36f, HipHeight + 0.14f, 0.3f - push, 10f).Twist(4f))
        .At(0.3f, pose => pose.RightHand(0.36f, HipHeight + 0.14f, 0.3f + push, 10f))
        .Hold(0.42f)
        .End();

    public static Clip Jolt(Stance posture, string name) => posture.Begin(name)
        .At(0.1f, pose => pose.Lean(30f).Look(0f, -18f), Pace.Slowing)
        .Recover(0.5f);

    /// <summary>The places of the right wrist and ankle are from the hips.</summary>
    private static Stance Sitting(float tilt, Vector3 hand, Vector3 foot) => Stance.Standing.Crouch(HumanRig.HipHeight - HipHeight).Tilt(tilt).Fists()
        .Hands(hand.X, HipHeight + hand.Y, hand.Z, 15f).Feet(foot.X, HipHeight + foot.Y - HumanRig.AnkleHeight, foot.Z, turnOut: foot.X * 70f);

    /// <summary>He pulls the door open, steps past it, puts his right leg in, ducks under the roof and pulls the door to.</summary>
    private static Clip ThroughDoor(
        string name, Stance seated, float ground, Vector3 sill, Vector3 stooping, Vector3 settling, float pedal, float duck)
    {
        Vector3 stepped = new(-1.1f, ground, 0f), behind = new(-0.9f, ground, -BehindSeat), onPedal = new(0.13f, pedal, 0.6f);
        float handle = ground + (ground < 0f ? 1.25f : 0.92f), shut = MathF.Min(handle + 0.1f, 0.85f);
        return new Boarding(name, new(-1.03f, ground, -BehindSeat))
            .Key(DoorPulled, new(-1.02f, ground + 0.95f, -0.48f), 0f, behind with { X = -1.16f }, behind,
                new(-0.7f, handle, -0.2f), new(-0.72f, ground + 0.95f, -0.6f), pose => pose.Turn(22f).Twist(18f).Lean(14f))
            .Key(DoorWide, new(-1f, ground + 0.92f, -0.24f), 0f, stepped, behind,
                new(-1.38f, handle + 0.1f, 0.22f), new(-0.62f, ground + 1.2f, -0.02f), pose => pose.Turn(10f).Twist(-14f).Lean(16f))
            .Key(0.49f, stooping, 0.25f, stepped, sill,
                new(-1.2f, handle + 0.1f, 0.35f), new(-0.25f, 0.88f, 0.35f), pose => pose.Tilt(10f, 8f).Lean(duck, 12f).Look(10f, -12f))
            .Key(DoorPushed, settling, 0.9f, new(-0.62f, sill.Y + 0.02f, 0.38f), onPedal,
                new(-0.72f, shut, 0.3f), new(0.12f, 0.87f, 0.4f), pose => pose.Tilt(-6f).Lean(duck * 0.6f, -8f).Look(-25f))
            .Settle(DoorShut, SeatSeconds, seated, seated.LeftHand(-0.46f, 0.78f, 0.25f, 25f).Look(-15f));
    }

    private static Move<Stance> Striding(Move<Stance> move, float from)
    {
        const float Beat = 0.17f;
        Stance reaching = Stance.Standing.Crouch(0.06f).Lean(12f).RightLeg(48f, 4f, 50f).LeftLeg(-16f, 4f, 18f)
            .LeftArm(32f, 12f, 50f).RightArm(-22f, 12f, 30f);
        Stance passing = Stance.Standing.Lean(10f).RightLeg(4f, 4f, 10f).LeftLeg(24f, 4f, 70f).Arms(5f, 12f, 35f);
        return move.At(from + Beat, reaching).At(from + 2f * Beat, passing)
            .At(from + 3f * Beat, reaching.Mirrored()).At(from + 4f * Beat, passing.Mirrored());
    }

    /// <summary>A clip whose root travels from where he stands to the seat, keyed by places that stay put meanwhile.</summary>
    private sealed class Boarding(string name, Vector3 stand)
    {
        private readonly Move<Stance> move = Stance.Standing.Begin(name);

        /// <summary>The root is under the hips, and has come <paramref name="risen"/> of the way from the ground to the seat's height.</summary>
        public Boarding Key(
            float seconds, Vector3 hips, float risen, Vector3 leftSole, Vector3 rightSole,
            Vector3 leftHand, Vector3 rightHand, Func<Stance, Stance> trunk)
        {
            Vector3 root = hips with { Y = stand.Y * (1f - risen) };
            (leftSole, rightSole, leftHand, rightHand) = (leftSole - root, rightSole - root, leftHand - root, rightHand - root);
            Stance pose = trunk(Stance.Standing).Hips(0f, hips.Y - root.Y - HumanRig.HipHeight, 0f).Grips(0.7f)
                .LeftFoot(leftSole.X, leftSole.Y, leftSole.Z).RightFoot(rightSole.X, rightSole.Y, rightSole.Z)
                .LeftHand(leftHand.X, leftHand.Y, leftHand.Z, 20f).RightHand(rightHand.X, rightHand.Y, rightHand.Z, 20f);
            return At(seconds, pose, root);
        }

        public Clip Settle(float arrives, float ends, Stance seated, Stance? arriving = null) =>
            At(arrives, arriving ?? seated, Vector3.Zero).move.At(ends, seated).End();

        private Boarding At(float seconds, Stance pose, Vector3 root)
        {
            Vector3 way = root - stand;
            move.At(seconds, pose).Travel(way.Z, way.Y, way.X);
            return this;
        }
    }
}
